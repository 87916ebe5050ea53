namespace Quorvane;

/// <summary>Turns steadily in the plane of the screen.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed;

    protected override void OnUpdate() => Node.LocalRotation = (Node.LocalRotation + Speed * Clock.Delta) % 360;
}
