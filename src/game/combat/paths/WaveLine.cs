namespace Quorvane;

/// <summary>An authored path: its control points in world units, and how it is flown.</summary>
public sealed class WaveLine : Component
{
    public Vector2[] Points = [];
    public bool Loop;
    public bool RotationByPath;

    /// <summary>A wave on this line waits for an empty field and is announced.</summary>
    public bool IsBoss;
    public bool FastInStart;

    /// <summary>The wave flies straight down its lane; lane <see cref="NumLane"/> / 2 is the middle of the screen.</summary>
    public bool IsStraighLane;
    public float CurentLane;
    public float NumLane = 10;

    /// <summary>The control points, moved into the lane if the line has one.</summary>
    public Vector2[] PathPoints => IsStraighLane ? [.. Points.Select(point => point with { X = LaneX })] : Points;

    private float LaneX => (Camera.Main?.ViewSize.X ?? Screen.Reference.X / Screen.PixelsPerUnit) / NumLane * (CurentLane - NumLane / 2);

    /// <summary>Gives an enemy a mover that flies in this line's manner; it still needs its path.</summary>
    public FollowThePath AddMover(Enemy enemy)
    {
        var mover = enemy.Node.Add<FollowThePath>();
        (mover.Enemy, mover.Loop, mover.RotationByPath, mover.FastInStart) = (enemy, Loop, RotationByPath, FastInStart);
        return mover;
    }
}
