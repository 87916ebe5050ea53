namespace Quorvane;

/// <summary>A projectile's speed, which accelerates within the bounds that its weapon had at the launch.</summary>
public struct Throttle(float launchSpeed, PartInfo weapon)
{
    private readonly float _acceleration = weapon.BulletAccelSpeed;
    private readonly float _min = weapon.BulletMinSpeed;
    private readonly float _max = weapon.BulletMaxSpeed;

    public float Speed { get; private set; } = launchSpeed;

    public void Step(float delta) => Speed = Math.Max(_min, Math.Min(Speed + _acceleration * delta, _max));
}
