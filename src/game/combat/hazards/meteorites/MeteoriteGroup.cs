/*
 * Lays each row across exactly the width of the play area.
 */
namespace Quorvane;

/// <summary>A shower that falls straight down.</summary>
public sealed class MeteoriteGroup : MeteoriteShower
{
    protected override (float Left, float Width) RowSpan(float left, float width) => (left, width);

    protected override void Place(Meteorite meteorite, Vector2 place)
    {
        meteorite.Node.Position = place;
        // The rock falls along its own rotation, so only the picture is tilted.
        meteorite.Node.Rotation = 0;
        meteorite.Body.Rotation = Chance.Range(-5, 5);
    }
}
