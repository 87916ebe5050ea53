using System.Collections.Concurrent;
using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>
/// Where a thing shows: the box, turned with the thing, around the parts of its pictures that are at least half opaque. A faint
/// halo reads as light rather than as the thing, and neither a glow, a bar over it nor a piece that is a thing of its own is part of it.
/// </summary>
public static class Outline
{
    /// <summary>The least alpha, of 255, of a pixel that counts as the thing itself.</summary>
    private const byte Solid = 128;

    private static readonly ConcurrentDictionary<Picture, Rect?> Opaque = new();

    /// <summary>The outline of a thing as it is drawn, or null when nothing of it shows.</summary>
    public static Shape? Of(Node thing) => Measure(thing, isHidden: false);

    /// <summary>The outline that a thing would have if it showed as it is now: a hidden one's, as known from seeing others.</summary>
    public static Shape? AsShown(Node thing) => Measure(thing, isHidden: true);

    /// <summary>The solid part of a picture, in fractions from its lower left corner; null when none of it is solid.</summary>
    public static Rect? SolidPartOf(Picture picture) => Opaque.GetOrAdd(picture, Find);

    private static Shape? Measure(Node thing, bool isHidden)
    {
        if (!isHidden && !thing.ActiveInHierarchy)
        {
            return null;
        }

        var extent = new Extent(thing.Position, thing.Right);
        Gather(thing, thing, isHidden, ref extent);
        return extent.IsEmpty ? null : extent.ToShape();
    }

    private static void Gather(Node node, Node thing, bool isHidden, ref Extent extent)
    {
        if ((!isHidden && !node.Active) || node.Get<HPBar>() is not null || (node != thing && node.Get<Collider>() is not null))
        {
            return;
        }

        if (node.Get<Renderer>() is { Material: not Material.Additive } renderer && (isHidden || Sight.Shows(renderer)))
        {
            Add(renderer, ref extent);
        }

        foreach (var child in node.Children)
        {
            Gather(child, thing, isHidden, ref extent);
        }
    }

    private static void Add(Renderer renderer, ref Extent extent)
    {
        switch (renderer)
        {
            case Sprite { Picture: { } picture } sprite when SolidPartOf(picture) is { } solid:
                var size = sprite.Size;
                var corner = -size * sprite.Pivot;
                var (low, high) = (corner + size * solid.Min, corner + size * solid.Max);
                foreach (var point in (ReadOnlySpan<Vector2>)[low, high, new(low.X, high.Y), new(high.X, low.Y)])
                {
                    extent.Add(sprite.Node.ToWorld(point));
                }

                break;
            case Line { HasPoints: true } line when line.Length > 0:
                var along = Vector2.Normalize(line.End - line.Start);
                var across = new Vector2(-along.Y, along.X) * line.Width / 2;
                foreach (var end in (ReadOnlySpan<Vector2>)[line.Start, line.End])
                {
                    extent.Add(end + across);
                    extent.Add(end - across);
                }

                break;
        }
    }

    private static Rect? Find(Picture picture)
    {
        if (picture.Slice != default)
        {
            return Rect.Unit;
        }

        if (picture is Bitmap bitmap)
        {
            return Bounds(bitmap.Pixels, bitmap.Width, bitmap.Height, border: 0);
        }

        using var pixels = Raster.Of(((Drawing)picture).File, picture.Size);
        return Bounds(pixels.GetPixelSpan(), pixels.Width - 2 * Raster.Border, pixels.Height - 2 * Raster.Border, Raster.Border);
    }

    /// <summary>The box around the solid pixels of premultiplied RGBA rows, top row first, inside a border.</summary>
    private static Rect? Bounds(ReadOnlySpan<byte> pixels, int width, int height, int border)
    {
        var (left, right, top, bottom) = (width, -1, height, -1);
        for (var y = 0; y < height; y++)
        {
            var row = ((y + border) * (width + 2 * border) + border) * 4;
            for (var x = 0; x < width; x++)
            {
                if (pixels[row + x * 4 + 3] >= Solid)
                {
                    (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
                }
            }
        }

        var (min, max) = (new Vector2(left, height - bottom - 1), new Vector2(right + 1, height - top));
        return right < 0 ? null : Rect.Between(min / new Vector2(width, height), max / new Vector2(width, height));
    }

    /// <summary>The least and the most of the points gathered, along a thing's own axes from its position.</summary>
    private struct Extent(Vector2 origin, Vector2 right)
    {
        private readonly Vector2 _up = new(-right.Y, right.X);
        private Vector2 _min = new(float.MaxValue);
        private Vector2 _max = new(float.MinValue);

        public readonly bool IsEmpty => _min.X > _max.X;

        public void Add(Vector2 point)
        {
            var own = new Vector2(Vector2.Dot(point - origin, right), Vector2.Dot(point - origin, _up));
            (_min, _max) = (Vector2.Min(_min, own), Vector2.Max(_max, own));
        }

        public readonly Shape ToShape()
        {
            var middle = (_min + _max) / 2;
            return new Shape(origin + right * middle.X + _up * middle.Y, 0, (_max - _min) / 2, right);
        }
    }
}
