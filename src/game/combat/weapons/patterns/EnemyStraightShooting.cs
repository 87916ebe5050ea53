namespace Quorvane;

/// <summary>A stream of bullets out of each muzzle's underside.</summary>
public sealed class EnemyStraightShooting : DelayedShooting
{
    /// <summary>Seconds between a muzzle's bullets.</summary>
    public float TimeDelay = 0.1f;

    /// <summary>Scatters the bullets over <see cref="MaxAngle"/> degrees.</summary>
    public bool RandomAngle;
    public int MaxAngle = 30;

    /// <summary>The whole stream keeps the muzzle's place and aim at the shot instead of following it.</summary>
    public bool IsStraight = true;

    /// <summary>Seconds between one muzzle and the next.</summary>
    public float DelayGun;

    protected override void MakeAShot(Node gun, int indexGun)
    {
        var count = GetBulletAmount();
        for (var i = 0; i < count; i++)
        {
            Schedule(TimeDelay * i + DelayGun * indexGun, gun, indexGun, i, gun.Rotation);
        }

        if (indexGun == 0 && TimeDelay < SeparateSoundsGap)
        {
            PlaySound(Sounds.Firing);
        }
    }

    protected override void Release(PendingBullet bullet)
    {
        var (position, aim) = IsStraight ? (bullet.Origin, bullet.Angle) : (bullet.Gun.Position, bullet.Gun.Rotation);
        var scatter = RandomAngle ? Chance.Range(-(MaxAngle / 2), MaxAngle / 2) : 0;
        CreateBullet(BulletPrefab, position, aim + Down + scatter);
        if (bullet.GunIndex == 0 && TimeDelay >= SeparateSoundsGap)
        {
            PlaySound(Sounds.Firing);
        }
    }
}
