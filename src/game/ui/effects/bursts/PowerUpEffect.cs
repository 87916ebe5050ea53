/*
 * Starts the flash slightly above the given position, then lifts and fades it together.
 */
namespace Quorvane;

/// <summary>The flash that rises from an upgraded part.</summary>
public sealed class PowerUpEffect : Component
{
    public Image Image = null!;

    public void StartEffect(Vector2 position)
    {
        Node.Position = position + new Vector2(0, 0.5f);
        Node.MoveLocalYTo(Node.LocalPosition.Y + 50, 0.5f);
        // The steps last 0.1 + 0.3 + 0.1 seconds, so the node goes as its 0.5-second rise ends.
        Tween.Sequence(Node).Then(Image.FadeTo(0.5f, 0.1f)).Wait(0.3f).Then(Image.FadeTo(0, 0.1f)).OnComplete(Node.Destroy);
    }
}
