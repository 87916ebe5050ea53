/*
 * Runs two endless tween chains, one for scale and one for angle; each restarts itself on
 * completion with a new random target and duration.
 */
namespace Quorvane;

/// <summary>Wobbles gently in size and angle.</summary>
public sealed class ImageScaleEffect : Component
{
    private static float Seconds => Chance.Range(0.7f, 1.2f);

    protected override void OnStart()
    {
        Stretch();
        Tilt();
    }

    private void Stretch() => Node.ScaleTo(Vector2.One + Chance.Offset(0.05f), Seconds).OnComplete(Stretch);

    private void Tilt() => Node.RotateTo(Chance.Range(-5, 5), Seconds).OnComplete(Tilt);
}
