namespace Quorvane;

/// <summary>An enemy whose first part, and so its guns, keeps turning.</summary>
public sealed class Sphere : Enemy
{
    /// <summary>Degrees per second.</summary>
    public float SpeedRotate = 10;

    protected override void OnUpdate() => MainParts[0].Node.LocalRotation += SpeedRotate * Clock.Delta;
}
