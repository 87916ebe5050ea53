namespace Quorvane.Platform;

/// <summary>A textured strip between two world points, such as a beam.</summary>
public sealed class Line : Renderer
{
    public Picture Picture = null!;
    public float Width = 0.3f;

    /// <summary>How often the picture repeats along the line.</summary>
    public float TextureScale = 1;

    /// <summary>Where in the picture the line begins; lowering it streams the picture towards the end.</summary>
    public float TextureOffset;

    public Vector2 Start { get; private set; }

    public Vector2 End { get; private set; }

    public bool HasPoints { get; private set; }

    public float Length => Vector2.Distance(Start, End);

    public void SetPoints(Vector2 start, Vector2 end) => (Start, End, HasPoints) = (start, end, true);

    public void Clear() => HasPoints = false;

    protected internal override void Draw(in Brush brush)
    {
        if (HasPoints)
        {
            brush.DrawStrip(Picture, Start, End, Width, TextureOffset - MathF.Floor(TextureOffset), TextureScale, Color, Material);
        }
    }
}
