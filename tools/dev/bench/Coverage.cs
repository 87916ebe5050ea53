using SDL;

namespace Quorvane.Dev;

/// <summary>How many pixels quads cover inside a clip: what a driver that fills them must blend.</summary>
public static class Coverage
{
    /// <summary>The summed area of the quads, four corners to a quad, each cut to the clip.</summary>
    public static double OfQuads(ReadOnlySpan<SDL_Vertex> corners, SDL_Rect clip)
    {
        var area = 0.0;
        Span<Vector2> polygon = stackalloc Vector2[8];
        Span<Vector2> cut = stackalloc Vector2[8];
        for (var quad = 0; quad + 4 <= corners.Length; quad += 4)
        {
            for (var i = 0; i < 4; i++)
            {
                polygon[i] = new Vector2(corners[quad + i].position.x, corners[quad + i].position.y);
            }

            var count = Cut(polygon[..4], cut, Vector2.UnitX, clip.x);
            count = Cut(cut[..count], polygon, -Vector2.UnitX, -(clip.x + clip.w));
            count = Cut(polygon[..count], cut, Vector2.UnitY, clip.y);
            count = Cut(cut[..count], polygon, -Vector2.UnitY, -(clip.y + clip.h));
            area += Area(polygon[..count]);
        }

        return area;
    }

    /// <summary>Keeps the part of a convex polygon where its points' dot product with the normal is at least the reach.</summary>
    private static int Cut(ReadOnlySpan<Vector2> polygon, Span<Vector2> kept, Vector2 normal, float reach)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (aside, bside) = (Vector2.Dot(a, normal) - reach, Vector2.Dot(b, normal) - reach);
            if (aside >= 0)
            {
                kept[count++] = a;
            }

            if (aside >= 0 != bside >= 0)
            {
                kept[count++] = a + (b - a) * (aside / (aside - bside));
            }
        }

        return count;
    }

    private static double Area(ReadOnlySpan<Vector2> polygon)
    {
        var twice = 0.0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            twice += a.X * b.Y - b.X * a.Y;
        }

        return Math.Abs(twice) / 2;
    }
}
