namespace Quorvane;

/// <summary>The enemies' homing bullet, which gives up early enough to be dodged.</summary>
public sealed class FollowTargetBullet2 : HomingBullet
{
    /// <summary>The age at which it stops steering.</summary>
    public float TimeFollow = 1.4f;

    protected override (float Min, float Max) TrackingDelay => (0.15f, 0.3f);

    protected override Vector2? AimPoint => TimeLife < TimeFollow ? base.AimPoint : null;
}
