namespace Quorvane;

/// <summary>An authored path: the objects below it, in order, are its control points.</summary>
public sealed class WaveLine : Component
{
    /// <summary>A note for the author.</summary>
    public string Description = "";
    public bool Loop;
    public bool RotationByPath;

    /// <summary>A wave on this line waits for an empty field and is announced.</summary>
    public bool IsBoss;
    public bool FastInStart;

    /// <summary>The wave flies straight down lane <see cref="CurentLane"/>; lane <see cref="NumLane"/> / 2 is the middle of the screen.</summary>
    public bool IsStraighLane;
    public float CurentLane;
    public float NumLane = 10;

    public IEnumerable<Node> PathPoints => Node.Subtree().Skip(1);

    public float LaneX => (Camera.Main?.ViewSize.X ?? 0) / NumLane * (CurentLane - (NumLane / 2));

    /// <summary>Moves every control point into the lane, if the line has one.</summary>
    public void PlaceInLane()
    {
        foreach (var point in IsStraighLane ? PathPoints : [])
        {
            point.Position = point.Position with { X = LaneX };
        }
    }
}
