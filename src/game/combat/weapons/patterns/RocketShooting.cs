namespace Quorvane;

/// <summary>Homing rockets, the player's or an enemy's.</summary>
public sealed class RocketShooting : DelayedShooting
{
    private const int MaxScatter = 30;
    private const float MaxShift = 0.2f;

    public Template RocketBullet = null!;

    /// <summary>What the first escort fires once it has its skill.</summary>
    public Template? RocketBulletAdvance;

    /// <summary>The rockets hunt the player's ship.</summary>
    public bool MainFighterTarget;

    /// <summary>The rockets start away from their target.</summary>
    public bool BeginReverse = true;
    public float DeltaDelayBullet = 0.1f;
    public float RandomDelayBullet = 0.03f;

    /// <summary>Seconds between one muzzle and the next.</summary>
    public float DelayGun;

    protected override Template? FiredBullet =>
        !MainFighterTarget && WeaponParent.HasEscortSkill(Escorts.Rockets) ? RocketBulletAdvance : RocketBullet;

    protected override void MakeAShot(Node gun, int indexGun)
    {
        var count = GetBulletAmount();
        for (var i = 0; i < count; i++)
        {
            var delay = DeltaDelayBullet * i + Chance.Range(-RandomDelayBullet, RandomDelayBullet) + DelayGun * indexGun;
            Schedule(delay, gun, indexGun, i);
        }
    }

    protected override void Release(PendingBullet bullet)
    {
        var target = MainFighterTarget ? Player.Instance?.MainFighter : FindWeakEnemy(isRandom: false);
        var startsUpwards = MainFighterTarget == BeginReverse;
        var angle = Chance.Range(-MaxScatter, MaxScatter) - (startsUpwards ? 0 : Down);
        var position = bullet.Gun.Position + new Vector2(Chance.Range(-MaxShift, MaxShift));
        if (CreateBullet(FiredBullet, position, angle) is HomingBullet rocket)
        {
            rocket.Target = target;
        }

        if (MainFighterTarget && bullet.GunIndex == 0)
        {
            PlaySound(Sounds.BossFiring);
        }
    }
}
