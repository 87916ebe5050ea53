using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>Rasterises glyphs in white, each once for every size at which it is shown.</summary>
internal sealed class GlyphCache(Atlas atlas)
{
    /// <summary>How many places between two pixels a glyph can start at, which keeps small text both sharp and evenly spaced.</summary>
    public const int Phases = 3;

    private const float OutlineShare = 0.075f;
    private const int Margin = Raster.Border + 1;

    /// <summary>Fewer glyphs than this are quicker to rasterise on the game's thread than to hand out to others.</summary>
    private const int FewGlyphs = 8;

    /// <summary>
    /// A frame makes up to this many glyphs that it lacks as it meets them, which costs less than gathering it a second time, as
    /// <see cref="Complete"/> needs; a frame that lacks more leaves the rest to that.
    /// </summary>
    private const int MadeOnSight = 24;

    private readonly Dictionary<GlyphKey, GlyphImage> _images = [];
    private readonly HashSet<GlyphKey> _lacking = [];
    private readonly List<GlyphKey> _ordered = [];
    private Drawn[] _drawn = [];
    private int _madeOnSight;

    /// <summary>Comes before a frame is gathered.</summary>
    public void BeginFrame() => _madeOnSight = 0;

    /// <summary>The glyph's image, made now while the frame has made few, or else none until <see cref="Complete"/> makes it.</summary>
    public GlyphImage? Find(in GlyphKey key)
    {
        if (IsAtHand(key, out var image))
        {
            return image;
        }

        if (_lacking.Count == 0 && _madeOnSight < MadeOnSight)
        {
            _madeOnSight++;
            return _images[key] = Keep(Rasterise(key));
        }

        _lacking.Add(key);
        return null;
    }

    /// <summary>Has a glyph that is not at hand rasterised with those that the next frame lacks.</summary>
    public void Order(in GlyphKey key)
    {
        if (!IsAtHand(key, out _))
        {
            _lacking.Add(key);
        }
    }

    /// <summary>
    /// Rasterises the glyphs that the frame lacked, side by side on several cores, for a text that opens shows many at once; true if
    /// there were any.
    /// </summary>
    public bool Complete()
    {
        if (_lacking.Count == 0)
        {
            return false;
        }

        _ordered.AddRange(_lacking);
        _lacking.Clear();
        if (_drawn.Length < _ordered.Count)
        {
            _drawn = new Drawn[_ordered.Count];
        }

        if (_ordered.Count < FewGlyphs)
        {
            for (var i = 0; i < _ordered.Count; i++)
            {
                _drawn[i] = Rasterise(_ordered[i]);
            }
        }
        else
        {
            Parallel.For(0, _ordered.Count, i => _drawn[i] = Rasterise(_ordered[i]));
        }

        for (var i = 0; i < _ordered.Count; i++)
        {
            _images[_ordered[i]] = Keep(_drawn[i]);
            _drawn[i] = default;
        }

        _ordered.Clear();
        return true;
    }

    private bool IsAtHand(in GlyphKey key, out GlyphImage image) =>
        _images.TryGetValue(key, out image) && image.Region is not { Page.IsAlive: false };

    /// <summary>Puts a glyph's pixels in the atlas.</summary>
    private GlyphImage Keep(in Drawn drawn)
    {
        using var pixels = drawn.Pixels;
        return new GlyphImage(pixels is null ? null : atlas.Add(pixels), drawn.Bounds);
    }

    private static Drawn Rasterise(in GlyphKey key)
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

        var pixels = Raster.Blank(area.Width, area.Height);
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
        return new Drawn(pixels, new Rect(area.Left, -area.Bottom, area.Width, area.Height));
    }

    /// <summary>A glyph's pixels, none for a space, on their way to the atlas.</summary>
    private readonly record struct Drawn(SKBitmap? Pixels, Rect Bounds);
}

/// <summary>A glyph at a size in window pixels.</summary>
internal readonly record struct GlyphKey(FontFace Face, ushort Id, float Size, int Phase, bool Outline);

/// <summary>A glyph's pixels (none for a space) and where they lie from its origin, y up.</summary>
internal readonly record struct GlyphImage(AtlasRegion? Region, Rect Bounds);
