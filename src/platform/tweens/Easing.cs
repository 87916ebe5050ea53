/*
 * Maps a tween's share of time to its progress. OutQuad and OutBack are their In curves turned
 * round, and times from 1 up give exactly 1, so that a tween ends on its goal.
 */
namespace Quorvane.Platform;

/// <summary>The curves of the <see cref="Ease"/> values.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at time <paramref name="t"/>, both from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => InBack(t, Overshoot),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary><see cref="Ease.OutBack"/> with an overshoot of its own.</summary>
    public static float OutBack(float t, float overshoot) => 1 - InBack(1 - t, overshoot);

    /// <summary>
    /// Negative until t reaches overshoot / (overshoot + 1), about 0.63 for 1.70158, and 1 at t =
    /// 1.
    /// </summary>
    private static float InBack(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    private static float Bounce(float x)
    {
        // Each arc is a parabola about its own lowest point and meets the next at 1: x = 2 gives
        // 0.9375 + 0.25 * 0.25 = 1.
        var (middle, floor) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return floor + (x - middle) * (x - middle);
    }
}
