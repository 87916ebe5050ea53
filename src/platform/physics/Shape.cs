namespace Quorvane.Platform;

/// <summary>A collider's outline in the world: a turned box when it has a <paramref name="HalfSize"/>, else a circle.</summary>
public readonly record struct Shape(Vector2 Center, float Radius, Vector2 HalfSize, Vector2 Right)
{
    public Rect Bounds => Rect.Around(Center, 2 * new Vector2(ReachAlong(Vector2.UnitX), ReachAlong(Vector2.UnitY)));

    private bool IsCircle => HalfSize == Vector2.Zero;

    private Vector2 Up => new(-Right.Y, Right.X);

    /// <summary>How far a point is from the outline; 0 or less inside it.</summary>
    public float DistanceTo(Vector2 point) => IsCircle
        ? Vector2.Distance(point, Center) - Radius
        : Vector2.Max(Vector2.Abs(InOwnAxes(point - Center)) - HalfSize, Vector2.Zero).Length();

    public bool Touches(in Shape other) =>
        other.IsCircle ? DistanceTo(other.Center) <= other.Radius
        : IsCircle ? other.DistanceTo(Center) <= Radius
        : !(Apart(other, Right) || Apart(other, Up) || Apart(other, other.Right) || Apart(other, other.Up));

    /// <summary>How far along a unit direction a ray first meets the shape: 0 from inside it, null for a miss.</summary>
    public float? Cast(Vector2 origin, Vector2 direction)
    {
        var (enter, leave) = IsCircle
            ? CrossCircle(origin - Center, direction)
            : CrossBox(InOwnAxes(origin - Center), InOwnAxes(direction));
        return enter <= leave && leave >= 0 ? Math.Max(enter, 0) : null;
    }

    private (float Enter, float Leave) CrossCircle(Vector2 origin, Vector2 direction)
    {
        var nearest = -Vector2.Dot(origin, direction);
        var halfChord = MathF.Sqrt(Radius * Radius - (origin + direction * nearest).LengthSquared());
        return (nearest - halfChord, nearest + halfChord);
    }

    private (float Enter, float Leave) CrossBox(Vector2 origin, Vector2 direction)
    {
        var (a, b) = ((-HalfSize - origin) / direction, (HalfSize - origin) / direction);
        var (near, far) = (Vector2.Min(a, b), Vector2.Max(a, b));
        return (Math.Max(near.X, near.Y), Math.Min(far.X, far.Y));
    }

    private Vector2 InOwnAxes(Vector2 vector) => new(Vector2.Dot(vector, Right), Vector2.Dot(vector, Up));

    private float ReachAlong(Vector2 axis) => IsCircle ? Radius : Vector2.Dot(Vector2.Abs(InOwnAxes(axis)), HalfSize);

    private bool Apart(in Shape other, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, axis)) > ReachAlong(axis) + other.ReachAlong(axis);
}
