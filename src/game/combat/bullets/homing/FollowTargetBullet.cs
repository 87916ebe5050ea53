namespace Quorvane;

/// <summary>The player's homing bullet, which never gives up while its target lives.</summary>
public class FollowTargetBullet : HomingBullet
{
    private static readonly Vector2 AboveScreen = new(0, 10);

    /// <summary>Without a target it keeps its direction instead of heading for the top of the screen.</summary>
    public bool IsDirection;

    protected override (float Min, float Max) TrackingDelay => (0, 0.15f);

    protected override Vector2? AimPoint => base.AimPoint ?? (IsDirection ? null : AboveScreen);
}
