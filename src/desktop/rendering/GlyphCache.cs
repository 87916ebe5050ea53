using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>
/// Rasterises glyphs in white, each once for every size at which it is shown. A glyph that a frame lacks gets its place in the atlas
/// as the frame meets it, so that the frame draws it at once, and its pixels before the frame is shown.
/// </summary>
internal sealed class GlyphCache(Atlas atlas)
{
    /// <summary>How many places between two pixels a glyph can start at, which keeps small text both sharp and evenly spaced.</summary>
    public const int Phases = 3;

    private const float OutlineShare = 0.075f;
    private const int Margin = Raster.Border + 1;

    /// <summary>
    /// Glyphs placed in such a number go to another core at once, to be rasterised while the frame is still being gathered; fewer
    /// are quicker to rasterise on the game's thread than to hand out.
    /// </summary>
    private const int Batch = 16;

    private readonly Dictionary<GlyphKey, GlyphImage> _images = [];
    private readonly List<Placed> _unpainted = [];
    private readonly List<Task<SKBitmap[]>> _batches = [];

    /// <summary>The outlines of the glyphs placed since <see cref="Complete"/>, shared by a glyph's phases and its outline.</summary>
    private readonly Dictionary<(FontFace Face, ushort Id, float Size), SKPath?> _paths = [];

    /// <summary>How many glyphs have been given a place, each at a size, phase and fill.</summary>
    public long Made { get; private set; }

    /// <summary>The glyph's image; one that is new has its place at once, and its pixels with <see cref="Complete"/>.</summary>
    public GlyphImage Find(in GlyphKey key)
    {
        if (!_images.TryGetValue(key, out var image) || image.Region is { Page.IsAlive: false })
        {
            _images[key] = image = Place(key);
        }

        return image;
    }

    /// <summary>
    /// Rasterises the glyphs placed since the last call into their places: those handed out as they came, and the last few here, for
    /// a text that opens shows many at once.
    /// </summary>
    public void Complete()
    {
        var handedOut = _batches.Count * Batch;
        for (var i = handedOut; i < _unpainted.Count; i++)
        {
            Upload(_unpainted[i], Paint(_unpainted[i]));
        }

        for (var batch = 0; batch < _batches.Count; batch++)
        {
            var painted = _batches[batch].Result;
            for (var i = 0; i < painted.Length; i++)
            {
                Upload(_unpainted[batch * Batch + i], painted[i]);
            }
        }

        _unpainted.Clear();
        _batches.Clear();
        foreach (var path in _paths.Values)
        {
            path?.Dispose();
        }

        _paths.Clear();
    }

    private static void Upload(in Placed glyph, SKBitmap pixels)
    {
        using (pixels)
        {
            glyph.Region.Page.Upload(glyph.Region.Area, pixels.GetPixelSpan());
        }
    }

    /// <summary>Makes room in the atlas for a glyph's pixels; a space has none.</summary>
    private GlyphImage Place(in GlyphKey key)
    {
        Made++;
        if (!_paths.TryGetValue((key.Face, key.Id, key.Size), out var path))
        {
            using var font = new SKFont(key.Face.Typeface, key.Size) { Hinting = SKFontHinting.None };
            _paths[(key.Face, key.Id, key.Size)] = path = font.GetGlyphPath(key.Id);
        }

        if (path is null || path.IsEmpty)
        {
            return default;
        }

        var reach = key.Outline ? MathF.Max(1, key.Size * OutlineShare) : 0;
        var bounds = SKRect.Inflate(path.Bounds, reach + Margin, reach + Margin);
        bounds.Offset(key.Phase / (float)Phases, 0);
        var area = SKRectI.Ceiling(bounds, outwards: true);
        var region = atlas.Place(area.Width, area.Height, Raster.Border, Tenure.Passing);
        _unpainted.Add(new Placed(key, path, area, reach, region));
        if (_unpainted.Count % Batch == 0)
        {
            var batch = _unpainted.GetRange(_unpainted.Count - Batch, Batch).ToArray();
            _batches.Add(Task.Run(() => Array.ConvertAll(batch, glyph => Paint(glyph))));
        }

        area.Inflate(-Raster.Border, -Raster.Border);
        return new GlyphImage(region, new Rect(area.Left, -area.Bottom, area.Width, area.Height));
    }

    /// <summary>Safe on any thread, and beside another that paints from the same outline.</summary>
    private static SKBitmap Paint(in Placed glyph)
    {
        var pixels = Raster.Blank(glyph.Area.Width, glyph.Area.Height);
        using var canvas = new SKCanvas(pixels);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(glyph.Key.Phase / (float)Phases - glyph.Area.Left, -glyph.Area.Top);
        canvas.DrawPath(glyph.Path, paint);
        if (glyph.Key.Outline)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, glyph.Reach * 2);
            canvas.DrawPath(glyph.Path, paint);
        }

        return pixels;
    }

    /// <summary>A glyph whose place in the atlas awaits its pixels.</summary>
    private readonly record struct Placed(GlyphKey Key, SKPath Path, SKRectI Area, float Reach, AtlasRegion Region);
}

/// <summary>A glyph at a size in window pixels.</summary>
internal readonly record struct GlyphKey(FontFace Face, ushort Id, float Size, int Phase, bool Outline);

/// <summary>A glyph's pixels (none for a space) and where they lie from its origin, y up.</summary>
internal readonly record struct GlyphImage(AtlasRegion? Region, Rect Bounds);
