namespace Quorvane.Platform;

/// <summary>A component that draws. In the world it draws by <see cref="Order"/>; on a canvas, by its place in the tree.</summary>
public abstract class Renderer : Component
{
    public Color Color = Color.White;
    public Material Material;

    /// <summary>In the world, higher orders draw on top.</summary>
    public int Order;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The length of a reference pixel in the object's own space.</summary>
    protected float Pixel => Node is Element ? 1 : 1 / Screen.PixelsPerUnit;

    protected internal abstract void Draw(in Brush brush);
}
