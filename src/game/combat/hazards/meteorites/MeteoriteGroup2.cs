/*
 * Turns its own node, then lets the base stack rows in that node's frame, so the whole field leans
 * and each rock falls along the slant.
 */
namespace Quorvane;

/// <summary>A field twice as wide as the screen that crosses it at a slant.</summary>
public sealed class MeteoriteGroup2 : MeteoriteShower
{
    private const float Tilt = 35;
    private const float Density = 1.7f;
    private const float MinExtraSpeed = -0.4f;

    public bool IsFlipHorizontal;

    public override void SpawnMeteorite()
    {
        Node.Position = Vector2.Zero;
        Node.Rotation = IsFlipHorizontal ? -Tilt : Tilt;
        Type = Type == MateoriteGroupType.SMALL ? MateoriteGroupType.MIX : Type;
        base.SpawnMeteorite();
    }

    /// <summary>
    /// A play area from -3 to 3 gives rows from -7 to 5.
    /// </summary>
    protected override (float Left, float Width) RowSpan(float left, float width) => (left - 2 * width / 3, 2 * width);

    /// <summary>
    /// The product is truncated: 5 rocks become 8.
    /// </summary>
    protected override int CountForRow() => (int)(base.CountForRow() * Density);

    protected override void Place(Meteorite meteorite, Vector2 place)
    {
        meteorite.Node.Position = Node.ToWorld(place);
        meteorite.Node.Rotation = Node.Rotation;
        meteorite.Body.LocalRotation = 0;
        // Replaces the speed from SetLevel, so a rock may start up to 0.4 slower than its base.
        meteorite.BulletSpeed = meteorite.MeteoriteInfo.Speed + Chance.Range(MinExtraSpeed, Meteorite.MaxExtraSpeed);
    }
}
