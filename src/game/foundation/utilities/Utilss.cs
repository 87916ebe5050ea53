namespace Quorvane;

/// <summary>Small helpers that belong to no one subject.</summary>
public static class Utilss
{
    /// <summary>The degrees of the clockwise turn from one direction to another, in [0, 360).</summary>
    public static float AngleBetweenVectors(Vector2 from, Vector2 to)
    {
        var cross = from.X * to.Y - from.Y * to.X;
        var dot = Vector2.Dot(from, to);
        var angle = cross == 0 && dot == 0 ? 0 : float.RadiansToDegrees(MathF.Atan2(MathF.Abs(cross), dot));
        return cross > 0 ? (360 - angle) % 360 : angle;
    }

    /// <summary>A sum that stops at the ends of the int range instead of wrapping.</summary>
    public static int AddClamped(int value, long amount) => int.CreateSaturating(value + amount);

    /// <summary>An array whose items are made from their indices, in order.</summary>
    public static T[] Fill<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];
}
