namespace Quorvane;

/// <summary>An even fan: the pattern of most ships and of many enemies.</summary>
public sealed class ConeShooting : FanShooting
{
    private const float MaxRandomDelay = 0.15f;
    private const float RecoilAngle = 20;
    private const float RecoilSeconds = 0.3f;

    /// <summary>The bullets leave one after another.</summary>
    public bool IsDelay = true;
    public bool IsRandomDelay = true;

    /// <summary>The widest the fan gets; more bullets narrow <see cref="FanShooting.Angle"/> for good.</summary>
    public float MaxAngle = 180;

    /// <summary>The weapon part swings at each shot.</summary>
    public bool IsRotateParent = true;

    /// <summary>The middle bullet leaves first and the outer ones last.</summary>
    public bool IsArrow;

    private readonly Action _recoilBack;

    public ConeShooting() => _recoilBack = () => WeaponParent.Node.RotateTo(0, RecoilSeconds).Recycled();

    protected override void OnStartShoot()
    {
        base.OnStartShoot();
        if (IsRotateParent)
        {
            WeaponParent.Node.RotateTo(RecoilAngle, RecoilSeconds).Recycled()
                .OnComplete(_recoilBack);
        }
    }

    protected override void MakeAShot(Node gun, int indexGun)
    {
        var count = GetBulletAmount();
        Angle = count > 0 ? Math.Min(Angle, MaxAngle / count) : Angle;
        for (var i = 0; i < count; i++)
        {
            var angle = BaseAngle + (IsMirrored(gun) ? -Spread(i, count) : Spread(i, count) + gun.Rotation);
            for (var wave = 0; wave < NumWave; wave++)
            {
                Schedule(Delay(i, count, wave), gun, indexGun, i, angle);
            }
        }

        if (IsEnemyShooting && indexGun == 0 && DelayBullet < SeparateSoundsGap)
        {
            PlaySound(Sounds.BossFiring);
        }
    }

    protected override void Release(PendingBullet bullet)
    {
        base.Release(bullet);
        if (NumWave > 1 ? bullet is { GunIndex: 0, Index: 0 } : IsEnemyShooting && DelayBullet >= SeparateSoundsGap)
        {
            PlaySound(Sounds.BossFiring);
        }
    }

    private float Delay(int index, int count, int wave)
    {
        if (IsArrow)
        {
            return Math.Abs(DelayBullet * (count / 2 - index));
        }

        var inWave = IsDelay ? DelayBullet * index + (IsRandomDelay ? Chance.Range(0, MaxRandomDelay) : 0) : 0;
        return inWave + DelayWave * wave;
    }
}
