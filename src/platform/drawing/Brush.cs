namespace Quorvane.Platform;

/// <summary>What a renderer draws with: the painter, seen through the camera, the fade groups and the masks above it.</summary>
public readonly record struct Brush(IPainter Painter, Vector2 Eye, float Alpha, Rect Visible)
{
    /// <summary>Draws a whole picture into an area of a space that <paramref name="toWorld"/> maps to the world.</summary>
    public void Draw(Picture picture, in Rect area, in Matrix3x2 toWorld, Color tint, Material material) =>
        Draw(picture, area, Rect.Unit, toWorld, tint, material);

    /// <summary>Draws a part of a picture, given in fractions from its top left corner.</summary>
    public void Draw(Picture picture, in Rect area, in Rect source, in Matrix3x2 toWorld, Color tint, Material material)
    {
        var toView = ToView(toWorld);
        if (Shows(area, toView, tint))
        {
            Painter.Draw(picture, Quad.Of(area, toView), source, tint.Faded(Alpha), material);
        }
    }

    /// <summary>Draws a share of a full turn of a picture, counter-clockwise from the top around its middle.</summary>
    public void DrawSector(Picture picture, in Rect area, float share, in Matrix3x2 toWorld, Color tint, Material material)
    {
        // Where a ray from the middle leaves the picture, after so many quarter turns.
        static Vector2 Rim(float quarters)
        {
            var (sin, cos) = float.SinCosPi(quarters / 2);
            return new Vector2(0.5f) - new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }

        var toView = ToView(toWorld);
        for (var quarter = 0; quarter < share * 4 && Shows(area, toView, tint); quarter++)
        {
            var end = Math.Min(quarter + 1, share * 4);
            var cut = new Quad(new Vector2(0.5f), Rim(quarter), Rim(Math.Min(quarter + 0.5f, end)), Rim(end));
            Painter.DrawCut(picture, Quad.Of(area, toView), cut, tint.Faded(Alpha), material);
        }
    }

    /// <summary>Draws a text whose top left corner is the origin of the given space.</summary>
    public void Draw(TextBlock text, in Matrix3x2 toWorld, Color color, Color outline)
    {
        var toView = ToView(toWorld);
        if (Shows(new Rect(0, -text.Size.Y, text.Size.X, text.Size.Y), toView, color))
        {
            Painter.Draw(text, toView, color.Faded(Alpha), outline.Faded(Alpha * color.A));
        }
    }

    /// <summary>Stretches a picture over an area, with its slice borders at <paramref name="pixel"/> a pixel.</summary>
    public void DrawSliced(Picture picture, in Rect area, float pixel, in Matrix3x2 toWorld, Color tint, Material material)
    {
        var slice = picture.Slice;
        if (slice == default)
        {
            Draw(picture, area, toWorld, tint, material);
            return;
        }

        // Borders shrink when the area is too small for them.
        var scale = Vector2.MinNumber(new Vector2(pixel), area.Size / new Vector2(slice.Left + slice.Right, slice.Top + slice.Bottom));
        Span<float> x = [area.X, area.X + slice.Left * scale.X, area.Max.X - slice.Right * scale.X, area.Max.X];
        Span<float> y = [area.Max.Y, area.Max.Y - slice.Top * scale.Y, area.Y + slice.Bottom * scale.Y, area.Y];
        Span<float> u = [0, slice.Left / picture.Size.X, 1 - slice.Right / picture.Size.X, 1];
        Span<float> v = [0, slice.Top / picture.Size.Y, 1 - slice.Bottom / picture.Size.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var piece = Rect.Between(new Vector2(x[column], y[row + 1]), new Vector2(x[column + 1], y[row]));
                var source = Rect.Between(new Vector2(u[column], v[row]), new Vector2(u[column + 1], v[row + 1]));
                Draw(picture, piece, source, toWorld, tint, material);
            }
        }
    }

    /// <summary>Draws a strip between two points, its picture repeating from tile position <paramref name="start"/>.</summary>
    public void DrawStrip(Picture picture, Vector2 from, Vector2 to, float width, float start, float tiles, Color tint, Material material)
    {
        var along = to - from;
        var across = new Vector2(-along.Y, along.X).Normalized() * width;
        var toWorld = new Matrix3x2(along.X, along.Y, across.X, across.Y, from.X, from.Y);
        for (var tile = MathF.Floor(start); tile < start + tiles; tile++)
        {
            var (first, last) = (Math.Max(tile, start), Math.Min(tile + 1, start + tiles));
            var area = new Rect((first - start) / tiles, -0.5f, (last - first) / tiles, 1);
            Draw(picture, area, new Rect(first - tile, 0, last - first, 1), toWorld, tint, material);
        }
    }

    private Matrix3x2 ToView(in Matrix3x2 toWorld) => toWorld with { Translation = toWorld.Translation - Eye };

    private bool Shows(in Rect area, in Matrix3x2 toView, Color tint) =>
        tint.A * Alpha > 0 && area.Transformed(toView) is { Width: > 0, Height: > 0 } bounds && bounds.Overlaps(Visible);
}
