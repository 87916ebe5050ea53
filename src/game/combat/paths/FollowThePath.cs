namespace Quorvane;

/// <summary>Flies an enemy along a smoothed path; at its end the enemy loops, flies off downwards or is removed.</summary>
public sealed class FollowThePath : Component
{
    /// <summary>The first sample after the entry stretch: where a loop starts over and where a handed-over path is joined.</summary>
    public const int LoopStart = 11;

    private const float ArrivalDistance = 0.2f;
    private const float TurnPerFrame = 0.5f;
    private const float ExitY = -8;

    public bool Loop;

    /// <summary>Steers by turning the enemy, which is removed as soon as the path ends.</summary>
    public bool RotationByPath;

    /// <summary>Doubles the speed on the entry stretch, unless steering by rotation.</summary>
    public bool FastInStart;

    private Vector2[] _paths = [];
    private int _targetPath;
    private float _speed;
    private Vector2 _velocity;

    /// <summary>The enemy that is moved; to be set before a path is.</summary>
    public Enemy Enemy { get; set; } = null!;

    /// <summary>Smooths a path through control points, shifted and then mirrored, and puts the enemy at its start.</summary>
    public void SetPath(IEnumerable<Vector2> controlPoints, bool isFlipHorizontal, Vector2 offset)
    {
        var points = Mirrored(controlPoints.Select(point => point + offset), isFlipHorizontal);
        _paths = points.Length > 1 ? Spline.CreatePoints(points) : points;
        Node.Position = _paths[0];
        ResetSpeed();
        HeadFor(1);
    }

    /// <summary>Joins another mover's samples after their entry stretch, from where the enemy stands.</summary>
    public void SetPath(Vector2[] paths, bool isFlipHorizontal)
    {
        _paths = Mirrored(paths, isFlipHorizontal);
        ResetSpeed();
        SetLoop();
    }

    public Vector2[] GetPaths() => _paths;

    public void SetLoop() => HeadFor(LoopStart);

    /// <summary>Takes over the enemy's current speed.</summary>
    public void ResetSpeed() => _speed = Enemy.CharacterInfo.Speed;

    protected override void OnUpdate()
    {
        if (_targetPath >= _paths.Length)
        {
            FinishPath();
            return;
        }

        var target = _paths[_targetPath];
        if (RotationByPath)
        {
            Node.Advance(-_speed * Clock.Delta);
            Node.FaceDownTowards(target, TurnPerFrame);
        }
        else
        {
            Node.Position += _velocity * Clock.Delta;
            _velocity = VelocityTo(target) * (FastInStart && _targetPath < LoopStart ? 2 : 1);
        }

        if (Vector2.Distance(Node.Position, target) < ArrivalDistance)
        {
            _targetPath++;
        }
    }

    private static Vector2[] Mirrored(IEnumerable<Vector2> points, bool isFlipped) =>
        [.. points.Select(point => isFlipped ? point with { X = -point.X } : point)];

    private Vector2 VelocityTo(Vector2 point) => (point - Node.Position).Normalized() * _speed;

    private void HeadFor(int sample)
    {
        _targetPath = sample;
        if (sample < _paths.Length)
        {
            _velocity = VelocityTo(_paths[sample]);
        }
    }

    private void FinishPath()
    {
        if (Loop)
        {
            SetLoop();
            return;
        }

        if (!RotationByPath)
        {
            Node.Advance(-_speed * Clock.Delta);
        }

        if ((RotationByPath || Node.Position.Y < ExitY) && !Enemy.IsDead)
        {
            Enemy.Destruction();
        }
    }
}
