namespace Quorvane.Platform;

/// <summary>A picture on an element. It keeps its shape inside the rectangle, unless it has slice borders or is told to stretch.</summary>
public sealed class Image : Renderer, IWidget
{
    public Picture? Picture;
    public ImageFit Fit;

    /// <summary>The share of the picture that shows, in the way of its <see cref="FillShape"/>.</summary>
    public float Fill = 1;
    public FillShape FillShape;

    /// <summary>Keeps the pointer from whatever lies behind it. Buttons and scroll views do so anyway.</summary>
    public bool Blocks;

    public void SetNativeSize() => Element.Size = Picture?.Size ?? Vector2.Zero;

    protected internal override void Draw(in Brush brush)
    {
        if (Picture is null)
        {
            return;
        }

        var area = Element.Rect;
        var source = Rect.Unit;
        var sliced = Picture.Slice != default;
        if (!sliced && Fit != ImageFit.Stretch)
        {
            var room = area.Size / Picture.Size;
            var scale = Fit == ImageFit.Cover ? Math.Max(room.X, room.Y) : Math.Min(room.X, room.Y);
            var whole = Rect.Around(area.Center, Picture.Size * scale);

            // What would spill out is left out, or it would lie over the neighbours, such as the next stretch of a map.
            // A radial fill turns about the whole picture's middle, so it keeps the whole.
            if (Fit == ImageFit.Cover && FillShape == FillShape.Bar)
            {
                source = Cropped(whole, area);
            }
            else
            {
                area = whole;
            }
        }

        var fill = Math.Clamp(Fill, 0, 1);
        var shown = area with { Width = area.Width * fill };
        if (FillShape == FillShape.Radial)
        {
            brush.DrawSector(Picture, area, fill, Node.Transform, Color, Material);
        }
        else if (sliced)
        {
            brush.DrawSliced(Picture, shown, 1, Node.Transform, Color, Material);
        }
        else
        {
            brush.Draw(Picture, shown, source with { Width = source.Width * fill }, Node.Transform, Color, Material);
        }
    }

    /// <summary>The share of a picture over <paramref name="whole"/> that lies in <paramref name="area"/>, from its top left.</summary>
    private static Rect Cropped(in Rect whole, in Rect area) =>
        new(
            (area.X - whole.X) / whole.Width,
            (whole.Max.Y - area.Max.Y) / whole.Height,
            area.Width / whole.Width,
            area.Height / whole.Height);
}

public enum ImageFit
{
    /// <summary>As large as fits inside the rectangle.</summary>
    Contain,

    /// <summary>As small as covers the rectangle, and cut to it.</summary>
    Cover,
    Stretch,
}

public enum FillShape
{
    /// <summary>From the left edge.</summary>
    Bar,

    /// <summary>Counter-clockwise from the top, so that a falling fill clears as a clock's hand goes round.</summary>
    Radial,
}
