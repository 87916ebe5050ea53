/*
 * Restarts three staggered ring animations from one endless routine; each ring is reset to its own
 * size and made transparent, then fades in and shrinks.
 */
namespace Quorvane;

/// <summary>Three rings that keep falling in on the ship.</summary>
public sealed class MagnetEffect : Component
{
    private const float TimeScale = 0.5f;
    private const float TimeFade = 0.2f;

    public Sprite SpriteRenderer1 = null!;
    public Sprite SpriteRenderer2 = null!;
    public Sprite SpriteRenderer3 = null!;

    protected override void OnStart() => Run(Cycle());

    private static void Collapse(Sprite ring, float scale, float delay, float seconds)
    {
        ring.Node.SetScale(scale);
        ring.Color = Color.White.WithAlpha(0);
        Tween.Sequence(ring).Wait(delay).Then(ring.FadeTo(1, TimeFade)).Then(ring.Node.ScaleTo(0, seconds)).Then(ring.FadeTo(0, TimeFade));
    }

    private Routine Cycle()
    {
        while (true)
        {
            Collapse(SpriteRenderer1, 1, 0.2f, TimeScale);
            Collapse(SpriteRenderer2, 0.75f, 0.1f, TimeScale - 0.1f);
            Collapse(SpriteRenderer3, 0.5f, 0, TimeScale - 0.2f);
            // Must outlast the slowest ring, or the next round would reset it midway: the first
            // takes 0.2 + 0.2 + 0.5 + 0.2 = 1.1 seconds, the wait 1.4.
            yield return Wait.Seconds(TimeScale + 0.5f + 2 * TimeFade);
        }
    }
}
