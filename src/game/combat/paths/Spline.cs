namespace Quorvane;

/// <summary>The uniform Catmull-Rom curve that smooths a path's control points.</summary>
public static class Spline
{
    private const int SamplesPerPoint = 10;

    /// <summary>Samples the curve through two or more points, from just past the first to exactly the last.</summary>
    public static Vector2[] CreatePoints(Vector2[] path)
    {
        Vector2[] extended = path[0] == path[^1]
            ? [path[^2], .. path, path[1]]
            : [2 * path[0] - path[1], .. path, 2 * path[^1] - path[^2]];
        var count = SamplesPerPoint * extended.Length;
        return [.. Enumerable.Range(1, count).Select(i => Interpolate(extended, (float)i / count))];
    }

    /// <summary>The point at <paramref name="t"/>, from 0 to 1, of a curve whose first and last points only shape its ends.</summary>
    public static Vector2 Interpolate(Vector2[] path, float t)
    {
        var along = t * (path.Length - 3);
        var section = Math.Min((int)along, path.Length - 4);
        var u = along - section;
        var (a, b, c, d) = (path[section], path[section + 1], path[section + 2], path[section + 3]);
        var cubic = -a + 3 * b - 3 * c + d;
        var square = 2 * a - 5 * b + 4 * c - d;
        return 0.5f * (cubic * u * u * u + square * u * u + (c - a) * u + 2 * b);
    }
}
