namespace Quorvane.Platform;

/// <summary>A picture on an element. It keeps its shape inside the rectangle, unless it has slice borders or is told to stretch.</summary>
public sealed class Image : Renderer, IWidget
{
    public Picture? Picture;
    public ImageFit Fit;

    /// <summary>The share of the picture that shows, counted from <see cref="FillFrom"/>.</summary>
    public float Fill = 1;
    public FillOrigin FillFrom;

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
        var sliced = Picture.Slice != default;
        if (!sliced && Fit != ImageFit.Stretch)
        {
            var room = area.Size / Picture.Size;
            area = Rect.Around(area.Center, Picture.Size * (Fit == ImageFit.Cover ? Math.Max(room.X, room.Y) : Math.Min(room.X, room.Y)));
        }

        var fill = Math.Clamp(Fill, 0, 1);
        var (shown, source) = FillFrom == FillOrigin.Left
            ? (area with { Width = area.Width * fill }, new Rect(0, 0, fill, 1))
            : (area with { Height = area.Height * fill }, new Rect(0, 1 - fill, 1, fill));
        if (sliced)
        {
            brush.DrawSliced(Picture, shown, 1, Node.Transform, Color, Material);
        }
        else
        {
            brush.Draw(Picture, shown, source, Node.Transform, Color, Material);
        }
    }
}

public enum ImageFit
{
    /// <summary>As large as fits inside the rectangle.</summary>
    Contain,

    /// <summary>As small as covers the rectangle.</summary>
    Cover,
    Stretch,
}

public enum FillOrigin
{
    Left,
    Bottom,
}
