namespace Quorvane;

/// <summary>Spins about the vertical axis, like a coin.</summary>
public sealed class Rotate : Component
{
    public float DegreesPerSecond = 100;

    private float _width;
    private float _angle;

    protected override void OnStart() => _width = Node.Scale.X;

    protected override void OnUpdate()
    {
        _angle += DegreesPerSecond * Clock.Delta;
        Node.Scale = Node.Scale with { X = _width * float.CosPi(_angle / 180) };
    }
}

/// <summary>Turns steadily in the plane of the screen.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed;

    protected override void OnUpdate() => Node.LocalRotation = (Node.LocalRotation + (Speed * Clock.Delta)) % 360;
}

/// <summary>Swings from one random angle to the next.</summary>
public sealed class RandomRotate : Component
{
    /// <summary>Seconds for a swing.</summary>
    public float Speed = 0.5f;
    public float From;
    public float To;
    public float TimeDelay;

    protected override void OnStart() => Swing(TimeDelay);

    private void Swing(float delay) => Node.RotateTo(Chance.Range(From, To), Speed).Delay(delay).OnComplete(() => Swing(0));
}
