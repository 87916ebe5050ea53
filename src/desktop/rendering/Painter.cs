using Microsoft.Extensions.Logging;
using SDL;

namespace Quorvane.Desktop;

/// <summary>Draws the game's frames with an SDL renderer, from rasters made for the window's real resolution.</summary>
public sealed unsafe class Painter : IPainter, IDisposable
{
    /// <summary>Texture memory besides what is prepared, at the reference resolution; a larger window gets more in proportion.</summary>
    public const long TextureBudget = 8 << 20;

    /// <summary>While a window is being resized its old rasters are stretched; new ones come once it has kept a size this long.</summary>
    private const int FramesToSettle = 12;

    /// <summary>A match that passes through more backdrops than this, as the endless one does, has them at half their size.</summary>
    private const int MostSharpBackdrops = 10;
    private const int BackdropArea = 512 * 1024;

    private readonly SDL_Renderer* _renderer;
    private readonly Atlas _atlas;
    private readonly DrawingCache _drawings;
    private readonly BitmapCache _bitmaps;
    private readonly GlyphCache _glyphs;
    private QuadBatch _batch = new();
    private QuadBatch _batchBefore = new();
    private Viewport _viewport;
    private Rect _clip;
    private float _rasterScale;
    private int _framesAtThisSize;

    internal Painter(SDL_Renderer* renderer, Viewport viewport, ILogger log)
    {
        _renderer = renderer;
        _viewport = viewport;
        _rasterScale = viewport.Scale;
        _atlas = new Atlas(renderer);
        _drawings = new DrawingCache(_atlas, log);
        _bitmaps = new BitmapCache(_atlas);
        _glyphs = new GlyphCache(_atlas);
    }

    /// <summary>A picture, described by its name and scale, has been sent to be rasterised.</summary>
    public event Action<string>? Rasterising
    {
        add => _drawings.Ordered += value;
        remove => _drawings.Ordered -= value;
    }

    public bool IsPreparing => _drawings.IsPreparing;

    /// <summary>How many times a scene has asked for its drawings, which it does as it loads, whether or not any is lacking.</summary>
    public int Preparations { get; private set; }

    public bool KeepsToPrepared { get; set; }

    public long TextureBytes => _atlas.Bytes;

    /// <summary>How many glyph rasters have been made; a frame that shows only text got ready before adds none.</summary>
    public long GlyphsMade => _glyphs.Made;

    /// <summary>The frame last gathered looks just like the one before it.</summary>
    public bool IsStill => _batch.LooksLike(_batchBefore);

    /// <summary>Gathers a frame for <see cref="Submit"/>. No picture is left out, and in a sharp frame none is blurred.</summary>
    public void Gather(Viewport place, Action<IPainter> paint, bool sharp = false)
    {
        _framesAtThisSize = place.Scale == _viewport.Scale ? _framesAtThisSize + 1 : 0;
        _rasterScale = sharp || _framesAtThisSize == FramesToSettle ? place.Scale : _rasterScale;
        _viewport = place;
        (_batch, _batchBefore) = (_batchBefore, _batch);
        Pass(paint);
        if (_drawings.Complete(sharp))
        {
            Pass(paint);
        }

        _glyphs.Complete();

        _atlas.EndFrame((long)(TextureBudget * MathF.Max(1, _rasterScale * _rasterScale)));
    }

    public void Submit() => _batch.Submit(_renderer);

    /// <summary>Shows each draw call of the frame last gathered, in order, as the driver gets it.</summary>
    public void Inspect(DrawCallVisitor visit) => _batch.Inspect(visit);

    public void Prepare(IReadOnlyDictionary<Drawing, Readiness> drawings, IReadOnlyCollection<Drawing> greyDrafts)
    {
        var backdrops = drawings.Count(it => it.Value >= Readiness.Sharp && it.Key.Size.X * it.Key.Size.Y > BackdropArea);
        var rasters =
            from it in drawings
            from step in PreparedSteps(it.Key, it.Value, hasManyBackdrops: backdrops > MostSharpBackdrops)
            select (it.Key, _rasterScale * step, Grey: false);
        var greys =
            from drawing in greyDrafts
            from step in PreparedSteps(drawing, Readiness.Draft, hasManyBackdrops: false)
            select (drawing, _rasterScale * step, Grey: true);
        _drawings.Prepare([.. rasters, .. greys]);
        Preparations++;

        // Each call of a batch has grown to the most that it ever held.
        (_batch, _batchBefore) = (new QuadBatch(), new QuadBatch());
    }

    public void PrepareText(TextBlock text, in Matrix3x2 transform, bool isOutlined)
    {
        if (text is not GlyphBlock block)
        {
            return;
        }

        var size = block.FontSize * GlyphScale(transform * _viewport.ToWindow);
        foreach (var glyph in block.Glyphs)
        {
            for (var phase = 0; phase < GlyphCache.Phases; phase++)
            {
                _glyphs.Find(new GlyphKey(glyph.Face, glyph.Id, size, phase, Outline: false));
                if (isOutlined)
                {
                    _glyphs.Find(new GlyphKey(glyph.Face, glyph.Id, size, phase, Outline: true));
                }
            }
        }
    }

    public void Clip(Rect? area) => _clip = area?.Transformed(_viewport.ToWindow).Intersect(_viewport.Area) ?? _viewport.Area;

    public void Draw(Picture picture, in Quad quad, in Rect source, Color tint, Material material)
    {
        var corners = ToWindow(quad);
        if (tint.A > 0 && Find(picture, corners, source, material) is { } region)
        {
            var whole = region.Coordinates;
            var part = Rect.Between(whole.Min + source.Min * whole.Size, whole.Min + source.Max * whole.Size);
            var color = Premultiplied(tint, material);
            if (region.Cells is { } cells)
            {
                DrawHeld(region.Page, cells, corners, source, Quad.OfDownward(part), color);
                return;
            }

            // What the frame has gathered so far would be drawn only to be painted over.
            if (region.IsOpaque && color.W == 1 && IsUpright(corners) && Covers(corners.Bounds, _viewport.Area) && _clip == _viewport.Area)
            {
                _batch.Clear();
            }

            Add(region.Page, corners, Quad.OfDownward(part), color);
        }
    }

    public void DrawCut(Picture picture, in Quad quad, in Quad cut, Color tint, Material material)
    {
        var corners = ToWindow(quad);
        if (tint.A > 0 && Find(picture, corners, Rect.Unit, material) is { } region)
        {
            Add(region.Page, corners.Place(cut), Quad.OfDownward(region.Coordinates).Place(cut), Premultiplied(tint, material));
        }
    }

    public void Draw(TextBlock text, in Matrix3x2 transform, Color color, Color outline)
    {
        var toWindow = transform * _viewport.ToWindow;
        var reach = Rect.Around(new Vector2(text.Size.X, -text.Size.Y) / 2, text.Size * 1.5f);
        if (text is GlyphBlock block && IsInSight(Quad.Of(reach, toWindow)))
        {
            DrawGlyphs(block, toWindow, outline, isOutline: true);
            DrawGlyphs(block, toWindow, color, isOutline: false);
        }
    }

    public void Dispose()
    {
        _drawings.Dispose();
        _atlas.Dispose();
    }

    /// <summary>With premultiplied blending, a colour that covers nothing adds its light: both kinds of quad share a batch.</summary>
    private static Vector4 Premultiplied(Color color, Material material)
    {
        var alpha = MathF.Min(color.A, 1);
        var light = Vector3.Clamp(new Vector3(color.R, color.G, color.B), Vector3.Zero, Vector3.One) * alpha;
        return new Vector4(light, material == Material.Additive ? 0 : alpha);
    }

    /// <summary>The multiples of its natural size at which a drawing is made ahead of time.</summary>
    private static float[] PreparedSteps(Drawing drawing, Readiness readiness, bool hasManyBackdrops) =>
        (readiness, drawing.Size.X * drawing.Size.Y) switch
        {
            _ when drawing.Slice != default => [1],
            (Readiness.Draft, > BackdropArea) => [0.25f],
            (Readiness.Draft, > 72 * 72) or (Readiness.Plain, > 240 * 240) => [0.5f],
            (Readiness.Sharp, <= 64 * 64) or (Readiness.Enlarged, <= 160 * 160) => [1, 0.5f, 2],
            (Readiness.Sharp or Readiness.Enlarged, <= 320 * 320) => [1, 0.5f],
            (Readiness.Sharp, > BackdropArea) when hasManyBackdrops => [0.5f],
            _ => [1],
        };

    private void Pass(Action<IPainter> paint)
    {
        _drawings.BeginFrame();
        _batch.Clear();
        Clip(null);
        paint(this);
    }

    /// <summary>The raster for a part of a picture at a place in the window; none if that is out of sight.</summary>
    private AtlasRegion? Find(Picture picture, in Quad corners, in Rect source, Material material) => picture switch
    {
        _ when !IsInSight(corners) => null,
        Drawing drawing => _drawings.Find(drawing, RasterScale(drawing, SizeStep(drawing, corners, source)), material == Material.Grey),
        _ => _bitmaps.Find((Bitmap)picture),
    };

    private float RasterScale(Drawing drawing, float step)
    {
        if (!KeepsToPrepared)
        {
            return _rasterScale * step;
        }

        var prepared = _rasterScale * Math.Clamp(step, 0.5f, 2);
        if (_drawings.Has(drawing, prepared))
        {
            return prepared;
        }

        return _drawings.Has(drawing, _rasterScale) || !_drawings.Has(drawing, _rasterScale / 2) ? _rasterScale : _rasterScale / 2;
    }

    /// <summary>The multiple of its natural size at which a drawing is rasterised for a quad.</summary>
    private float SizeStep(Drawing drawing, in Quad corners, in Rect source)
    {
        if (drawing.Slice != default)
        {
            return 1;
        }

        var shown = new Vector2(Vector2.Distance(corners.TopLeft, corners.TopRight), Vector2.Distance(corners.TopLeft, corners.BottomLeft));
        var zoom = shown / Vector2.Abs(drawing.Size * source.Size * _viewport.Scale);

        // A beam that is stretched, or a coin that is squashed, along one axis needs no other raster for that.
        return MathF.Min(MathF.Max(1, MathF.Min(zoom.X, zoom.Y)), MathF.Max(zoom.X, zoom.Y)) switch
        {
            < 0.14f => 0.125f,
            < 0.28f => 0.25f,
            < 0.56f => 0.5f,
            > 2.4f when drawing.Size.X * drawing.Size.Y <= 128 * 128 => 4,
            > 1.2f when drawing.Size.X * drawing.Size.Y <= 512 * 512 => 2,
            _ => 1,
        };
    }

    /// <summary>
    /// Draws the cells of a part of a large picture that hold anything. Where cells meet they share their corners, so that no pixel
    /// between them is left out or drawn twice; an upright picture, whose edges lie on whole rows of pixels, draws each run of cells
    /// along a row as one quad. Corners on the part's edges are its own, so that what meets it, such as the other half of a scrolling
    /// backdrop, meets it as before.
    /// </summary>
    private void DrawHeld(AtlasPage page, Occupancy cells, in Quad corners, in Rect source, in Quad coordinates, Vector4 color)
    {
        var (firstRow, lastRow) = Cells(source.Y, source.Max.Y, cells.CellShare.Y, cells.Rows);
        var (firstColumn, lastColumn) = Cells(source.X, source.Max.X, cells.CellShare.X, cells.Columns);
        var isUpright = IsUpright(corners);
        for (var row = firstRow; row <= lastRow; row++)
        {
            var top = Share(row * cells.CellShare.Y, source.Y, source.Max.Y);
            var bottom = Share((row + 1) * cells.CellShare.Y, source.Y, source.Max.Y);
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                if (!cells.Holds(column, row))
                {
                    continue;
                }

                var end = column + 1;
                while (isUpright && end <= lastColumn && cells.Holds(end, row))
                {
                    end++;
                }

                var left = Share(column * cells.CellShare.X, source.X, source.Max.X);
                var right = Share(end * cells.CellShare.X, source.X, source.Max.X);
                var cut = new Quad(new(left, top), new(right, top), new(right, bottom), new(left, bottom));
                if (Piece(corners, cut) is var piece && IsInSight(piece))
                {
                    Add(page, piece, coordinates.Place(cut), color);
                }

                column = end - 1;
            }
        }

        // The cells that a span of fractions of the picture overlaps, from the first to the last.
        static (int First, int Last) Cells(float from, float to, float share, int count) =>
            (Math.Clamp((int)(from / share), 0, count - 1), Math.Clamp((int)MathF.Ceiling(to / share) - 1, 0, count - 1));

        // Where a fraction of the picture lies within the part, exactly 0 or 1 at or beyond its edges.
        static float Share(float at, float from, float to) => at <= from ? 0 : at >= to ? 1 : (at - from) / (to - from);
    }

    /// <summary>Its edges lie along rows and columns of pixels.</summary>
    private static bool IsUpright(in Quad corners) => corners.TopLeft.Y == corners.TopRight.Y && corners.TopLeft.X == corners.BottomLeft.X;

    /// <summary>Whether an area holds the middle of every pixel of another, which is what decides whether a pixel is drawn.</summary>
    private static bool Covers(in Rect outer, in Rect inner) =>
        outer.X < inner.X + 0.5f && outer.Y < inner.Y + 0.5f && outer.Max.X > inner.Max.X - 0.5f && outer.Max.Y > inner.Max.Y - 0.5f;

    /// <summary>Where a cut, in fractions from the top left corner, lies in a quad; at a share of 0 or 1 exactly on its edge.</summary>
    private static Quad Piece(in Quad quad, in Quad cut)
    {
        var (topLeft, topRight, bottomRight, bottomLeft) = quad;
        return new Quad(At(cut.TopLeft), At(cut.TopRight), At(cut.BottomRight), At(cut.BottomLeft));

        Vector2 At(Vector2 share) => Mix(Mix(topLeft, topRight, share.X), Mix(bottomLeft, bottomRight, share.X), share.Y);

        static Vector2 Mix(Vector2 from, Vector2 to, float share) => share <= 0 ? from : share >= 1 ? to : from + (to - from) * share;
    }

    private void DrawGlyphs(GlyphBlock block, in Matrix3x2 toWindow, Color color, bool isOutline)
    {
        if (color.A <= 0)
        {
            return;
        }

        var scale = GlyphScale(toWindow);
        var shape = Matrix3x2.CreateScale(1 / scale) * toWindow;
        var isPixelExact = MathF.Abs(shape.M11 - 1) + MathF.Abs(shape.M22 + 1) + MathF.Abs(shape.M12) + MathF.Abs(shape.M21) < 0.005f;
        var tint = Premultiplied(color, Material.Normal);
        foreach (var glyph in block.Glyphs)
        {
            var origin = Vector2.Transform(glyph.Origin, toWindow);
            var phase = 0;
            if (isPixelExact)
            {
                phase = (int)((origin.X - MathF.Floor(origin.X)) * GlyphCache.Phases);
                origin = new Vector2(MathF.Floor(origin.X), MathF.Round(origin.Y));
            }

            if (_glyphs.Find(new GlyphKey(glyph.Face, glyph.Id, block.FontSize * scale, phase, isOutline)) is ({ } region, var bounds))
            {
                shape.Translation = origin;
                Add(region.Page, Quad.Of(bounds, shape), Quad.OfDownward(region.Coordinates), tint);
            }
        }
    }

    /// <summary>How many window pixels a text's reference pixel takes in its glyphs: the zoom, in steps of half an octave.</summary>
    private float GlyphScale(in Matrix3x2 toWindow)
    {
        var zoom = new Vector2(toWindow.M21, toWindow.M22).Length() / _viewport.Scale;
        return _rasterScale * MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(zoom) * 2 - 0.2f), -2, 4) / 2);
    }

    /// <summary>Adds a quad unless it would leave the screen as it is: an additive one with no light does.</summary>
    private void Add(AtlasPage page, in Quad corners, in Quad coordinates, Vector4 color)
    {
        page.LastUsed = _atlas.Frame;
        if (color != Vector4.Zero)
        {
            _batch.Add(page, _clip, corners, coordinates, color);
        }
    }

    private Quad ToWindow(in Quad quad) =>
        new(ToWindow(quad.TopLeft), ToWindow(quad.TopRight), ToWindow(quad.BottomRight), ToWindow(quad.BottomLeft));

    private Vector2 ToWindow(Vector2 point) => Vector2.Transform(point, _viewport.ToWindow);

    private bool IsInSight(in Quad corners) =>
        corners.Bounds is { Width: > 0, Height: > 0 } bounds && _clip is { Width: >= 1, Height: >= 1 } && _clip.Overlaps(bounds);
}
