using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>Rasterises glyphs in white, each once for every size at which it is shown.</summary>
internal sealed class GlyphCache(Atlas atlas)
{
    /// <summary>How many places between two pixels a glyph can start at, which keeps small text both sharp and evenly spaced.</summary>
    public const int Phases = 3;

    private const float OutlineShare = 0.075f;
    private const int Margin = Raster.Border + 1;

    private readonly Dictionary<GlyphKey, GlyphImage> _images = [];

    public GlyphImage Find(in GlyphKey key)
    {
        if (!_images.TryGetValue(key, out var image) || image.Region is { Page.IsAlive: false })
        {
            _images[key] = image = Rasterise(key);
        }

        return image;
    }

    private GlyphImage Rasterise(in GlyphKey key)
    {
        using var font = new SKFont(key.Face.Typeface, key.Size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(key.Id);
        if (path is null || path.IsEmpty)
        {
            return default;
        }

        var reach = key.Outline ? MathF.Max(1, key.Size * OutlineShare) : 0;
        var shift = key.Phase / (float)Phases;
        var bounds = SKRect.Inflate(path.Bounds, reach + Margin, reach + Margin);
        bounds.Offset(shift, 0);
        var area = SKRectI.Ceiling(bounds, outwards: true);

        using var pixels = Raster.Blank(area.Width, area.Height);
        using var canvas = new SKCanvas(pixels);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(shift - area.Left, -area.Top);
        canvas.DrawPath(path, paint);
        if (key.Outline)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, reach * 2);
            canvas.DrawPath(path, paint);
        }

        area.Inflate(-Raster.Border, -Raster.Border);
        return new GlyphImage(atlas.Add(pixels), new Rect(area.Left, -area.Bottom, area.Width, area.Height));
    }
}

/// <summary>A glyph at a size in window pixels.</summary>
internal readonly record struct GlyphKey(FontFace Face, ushort Id, float Size, int Phase, bool Outline);

/// <summary>A glyph's pixels (none for a space) and where they lie from its origin, y up.</summary>
internal readonly record struct GlyphImage(AtlasRegion? Region, Rect Bounds);
