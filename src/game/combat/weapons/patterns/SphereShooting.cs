namespace Quorvane;

/// <summary>Fires from the pattern's centre out through each muzzle, or in whole rings.</summary>
public sealed class SphereShooting : DelayedShooting
{
    private const float ShortestHeardInterval = 0.5f;

    /// <summary>Each muzzle fires somewhere down the screen instead of outwards.</summary>
    public bool RandomAngle;

    /// <summary>Seconds between a muzzle's bullets, or between rings.</summary>
    public float TimeDelay = 0.1f;

    /// <summary><see cref="TimeDelay"/> is a tenth of the fire interval.</summary>
    public bool DelayFolowFirerate;

    /// <summary>Bullets start where the muzzle was at the shot, not where it is when they leave.</summary>
    public bool IsStraight = true;

    /// <summary>Degrees that each further bullet of a muzzle is turned by.</summary>
    public float DeltaDegree;

    /// <summary>Fires <see cref="NumBulletOrb"/> rings.</summary>
    public bool IsOrb;
    public int NumBulletOrb = 2;

    /// <summary>Seconds between one muzzle and the next.</summary>
    public float DelayGun;

    private bool IsHeard => CharacterParent is not MainFighter;

    protected override void MakeAShot(Node gun, int indexGun)
    {
        if (DelayFolowFirerate)
        {
            TimeDelay = GetFireRate() / 10;
        }

        if (IsOrb)
        {
            ScheduleRings(gun, indexGun);
        }
        else
        {
            ScheduleRay(gun, indexGun);
        }

        if (IsHeard && indexGun == 0 && TimeDelay < SeparateSoundsGap && GetFireRate() > ShortestHeardInterval)
        {
            PlaySound(Sounds.Firing);
        }
    }

    protected override void Release(PendingBullet bullet)
    {
        CreateBullet(BulletPrefab, IsStraight ? bullet.Origin : bullet.Gun.Position, bullet.Angle);
        if (IsHeard && TimeDelay >= SeparateSoundsGap && (IsOrb ? bullet.Index : bullet.GunIndex) == 0)
        {
            PlaySound(Sounds.Firing);
        }
    }

    private void ScheduleRay(Node gun, int indexGun)
    {
        var count = GetBulletAmount();
        var (first, step) = RandomAngle ? (Chance.Range(-210, -120), 0) : (Angles.Of(gun.Position - Node.Position), DeltaDegree);
        for (var i = 0; i < count; i++)
        {
            Schedule(TimeDelay * i + DelayGun * indexGun, gun, indexGun, i, first + step * i);
        }
    }

    private void ScheduleRings(Node gun, int indexGun)
    {
        var count = GetBulletAmount();
        for (var i = 0; i < count; i++)
        {
            for (var ring = 0; ring < NumBulletOrb; ring++)
            {
                Schedule(TimeDelay * ring, gun, indexGun, i, 360f / count * i);
            }
        }
    }
}
