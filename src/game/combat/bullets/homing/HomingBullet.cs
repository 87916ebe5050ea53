namespace Quorvane;

/// <summary>A bullet that flies straight for a moment and then steers for a point.</summary>
public abstract class HomingBullet : Bullet
{
    /// <summary>The share of the remaining turn that it makes per second.</summary>
    public float RotateSpeed = 20;

    private float _timeTracking;

    public IngameObject? Target { get; set; }

    /// <summary>The range from which the seconds of straight flight are drawn.</summary>
    protected abstract (float Min, float Max) TrackingDelay { get; }

    /// <summary>Where to steer; nowhere means straight on.</summary>
    protected virtual Vector2? AimPoint => Target is { IsAlive: true, HitCollider.Enabled: true } ? Target.Node.Position : null;

    public override void SetInfo(MainPart weaponParrent)
    {
        base.SetInfo(weaponParrent);
        Target = null;
        _timeTracking = Chance.Range(TrackingDelay.Min, TrackingDelay.Max);
    }

    protected override void Move(float delta)
    {
        if (TimeLife >= _timeTracking && AimPoint is { } point)
        {
            Node.FlyTowards(point, BulletSpeed * delta, RotateSpeed * delta);
        }
        else
        {
            Node.Advance(BulletSpeed * delta);
        }
    }
}
