namespace Quorvane.Platform;

/// <summary>A picture in the world, centred on its object.</summary>
public sealed class Sprite : Renderer
{
    public Picture? Picture;

    /// <summary>The point of the picture that lies on the object, in fractions from its lower left corner.</summary>
    public Vector2 Pivot = new(0.5f);

    /// <summary>Picture heights a second by which it scrolls down, wrapping around.</summary>
    public float Scroll;

    private Vector2? _size;

    /// <summary>The drawn size in world units; the picture's own until it is set.</summary>
    public Vector2 Size
    {
        get => _size ?? (Picture?.Size * Pixel) ?? Vector2.Zero;
        set => _size = value;
    }

    protected internal override void Draw(in Brush brush)
    {
        if (Picture is null)
        {
            return;
        }

        var area = Rect.Between(-Size * Pivot, Size * (Vector2.One - Pivot));
        if (Scroll == 0)
        {
            brush.DrawSliced(Picture, area, Pixel, Node.Transform, Color, Material);
            return;
        }

        var travelled = Engine.Time.Scaled * Scroll;
        var wrapped = (float)(travelled - Math.Floor(travelled));
        var seam = area.Height * (1 - wrapped);
        var top = area with { Y = area.Y + seam, Height = area.Height - seam };
        brush.Draw(Picture, top, new Rect(0, 1 - wrapped, 1, wrapped), Node.Transform, Color, Material);
        brush.Draw(Picture, area with { Height = seam }, new Rect(0, 0, 1, 1 - wrapped), Node.Transform, Color, Material);
    }
}
