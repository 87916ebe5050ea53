namespace Quorvane;

/// <summary>What every beam shares.</summary>
public static class Beams
{
    public const float ScrollSpeed = 6;
    public const float LengthScale = 3;

    /// <summary>How far a beam does damage.</summary>
    public const float Reach = 50;

    /// <summary>The contact layer of everything that a beam can hit.</summary>
    public const string TargetLayer = "Enemy";

    /// <summary>Draws a line between two objects and streams its picture, which repeats by the length scale, along it.</summary>
    public static void Stream(this Line line, Node start, Node end, float scrollSpeed = ScrollSpeed, float lengthScale = LengthScale)
    {
        line.SetPoints(start.Position, end.Position);
        line.TextureScale = line.Length / lengthScale;
        line.TextureOffset = (line.TextureOffset - Clock.Delta * scrollSpeed) % 1;
    }
}
