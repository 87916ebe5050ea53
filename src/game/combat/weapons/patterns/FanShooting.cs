namespace Quorvane;

/// <summary>What the two cones share: waves of bullets that fan out from a muzzle, which may be mirrored or upside down.</summary>
public abstract class FanShooting : DelayedShooting
{
    /// <summary>Degrees between neighbouring bullets.</summary>
    public float Angle = 12;

    /// <summary>The fan points down the screen, and is heard.</summary>
    public bool IsEnemyShooting = true;
    public int NumWave = 1;
    public float DelayWave = 0.1f;
    public float DelayBullet = 0.04f;

    /// <summary>Treats every muzzle as mirrored.</summary>
    public bool Flip;

    protected float BaseAngle => IsEnemyShooting ? Down : 0;

    protected bool IsMirrored(Node gun) => Flip || MathF.Round(gun.Scale.X) == -1;

    /// <summary>How far bullet <paramref name="index"/> of an even fan lies from its middle.</summary>
    protected float Spread(int index, int count) => (index - count / 2f + 0.5f) * Angle;

    protected override void Release(PendingBullet bullet) =>
        CreateTrackingBullet(bullet.Gun.Position, bullet.Gun.Scale.Y < 0 ? Down - bullet.Angle : bullet.Angle);
}
