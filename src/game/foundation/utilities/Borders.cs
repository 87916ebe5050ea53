namespace Quorvane;

/// <summary>An area of the field, given as insets from the edges of the view, in world units.</summary>
public sealed class Borders
{
    public float MinXOffset = 0.5f;
    public float MaxXOffset = 0.5f;
    public float MinYOffset = 0.5f;
    public float MaxYOffset = 0.5f;
    public float MinX;
    public float MaxX;
    public float MinY;
    public float MaxY;

    public Rect Rect => new(MinX, MinY, MaxX - MinX, MaxY - MinY);

    /// <summary>Works the edges out for a view of that size around the origin.</summary>
    public void Fit(Vector2 viewSize)
    {
        var corner = viewSize / 2;
        (MinX, MaxX) = (MinXOffset - corner.X, corner.X - MaxXOffset);
        (MinY, MaxY) = (MinYOffset - corner.Y, corner.Y - MaxYOffset);
    }
}
