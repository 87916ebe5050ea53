namespace Quorvane.Platform;

/// <summary>Where the four corners of a picture go.</summary>
public readonly record struct Quad(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)
{
    /// <summary>The smallest upright rectangle around it.</summary>
    public Rect Bounds => Rect.Between(
        Vector2.Min(Vector2.Min(TopLeft, TopRight), Vector2.Min(BottomLeft, BottomRight)),
        Vector2.Max(Vector2.Max(TopLeft, TopRight), Vector2.Max(BottomLeft, BottomRight)));

    /// <summary>The corners of a rectangle (y up) after a transform.</summary>
    public static Quad Of(in Rect area, in Matrix3x2 transform)
    {
        var corner = Vector2.Transform(area.Min, transform);
        var right = new Vector2(transform.M11, transform.M12) * area.Width;
        var up = new Vector2(transform.M21, transform.M22) * area.Height;
        return new Quad(corner + up, corner + up + right, corner + right, corner);
    }

    /// <summary>The corners of a rectangle in a space whose y runs down, such as a picture's.</summary>
    public static Quad OfDownward(in Rect area) =>
        new(area.Min, new Vector2(area.Max.X, area.Y), area.Max, new Vector2(area.X, area.Max.Y));

    /// <summary>Where a cut lies whose corners are given in fractions of this parallelogram, from its top left corner.</summary>
    public Quad Place(in Quad cut) => new(At(cut.TopLeft), At(cut.TopRight), At(cut.BottomRight), At(cut.BottomLeft));

    private Vector2 At(Vector2 share) => TopLeft + (TopRight - TopLeft) * share.X + (BottomLeft - TopLeft) * share.Y;
}
