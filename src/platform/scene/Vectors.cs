namespace Quorvane.Platform;

/// <summary>What <see cref="Vector2"/> lacks for steering.</summary>
public static class Vectors
{
    /// <summary>The unit vector in the same direction, or zero for a vector without one.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>A step towards a point that does not overshoot it.</summary>
    public static Vector2 MovedTowards(this Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;
}
