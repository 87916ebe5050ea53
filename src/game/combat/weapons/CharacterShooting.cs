namespace Quorvane;

/// <summary>
/// The base of every weapon pattern: the fire timer, the warning before a shot and the making of bullets. Damage, count, interval and
/// speed are read from the weapon part at each shot.
/// </summary>
public class CharacterShooting : BaseController
{
    private const float WarningSeconds = 1;
    private const int OrderAboveEnemy = 10;
    private const int OrderBelowEnemy = -2;
    private const int VolleysInReserve = 3;

    /// <summary>Keeps an interval that is a whole number of frames from rounding up to one frame more.</summary>
    internal const double Slack = 1e-4;

    /// <summary>Replaces the picture of every bullet that the pattern makes.</summary>
    public Picture? BulletSprite;
    public Template? BulletPrefab;

    /// <summary>Gives each new bullet, which must be a <see cref="FollowTargetBullet"/>, a target.</summary>
    public bool IsAutoTracking;

    /// <summary>Extra seconds before the first shot.</summary>
    public float DelayShooting;

    /// <summary>Draws the bullets above their template's order instead of just below it.</summary>
    public bool AboveEnemy;

    /// <summary>Shown during the last second before each shot.</summary>
    public Node? EffectBeforeShoot;

    /// <summary>An attack that takes the place of every second shot.</summary>
    public SecondShooting? SecondShooting;

    private double _nextFire;
    private bool _isPrepared;
    private bool _secondShooting;

    public Character? CharacterParent { get; private set; }

    public MainPart WeaponParent { get; private set; } = null!;

    /// <summary>Runs at the start of every shot.</summary>
    public ScreenManager.CallBack? ShootCallBack { get; set; }

    protected bool MayShoot => CharacterParent is { IsAlive: true, IsShoot: true };

    /// <summary>The enemies on the field and one that is arriving, for whom copies of their bullets are made in advance.</summary>
    public static int OnField => (PlayController?.ListEnemy.Count ?? 0) + 1;

    /// <summary>What this weapon fires in this match, whose copies are made as it arrives.</summary>
    protected virtual Template? FiredBullet => BulletPrefab;

    private SecondShooting? DueSecondAttack => _secondShooting && SecondShooting.Exists() ? SecondShooting : null;

    /// <summary>Fills a list with the enemies, bosses left out, within a distance of a point.</summary>
    public static List<Character> FindNearEnemy(Vector2 point, float distance, List<Character> found)
    {
        found.Clear();
        foreach (var enemy in PlayController?.ListEnemy ?? [])
        {
            if (enemy.CharacterInfo.CharacterType != CharacterType.ENEMY_BOSS && enemy.Distance(point) <= distance)
            {
                found.Add(enemy);
            }
        }

        return found;
    }

    public virtual void Setup(MainPart weaponParent, Character characterParent)
    {
        (WeaponParent, CharacterParent) = (weaponParent, characterParent);
        ScheduleShot(GetFireRate() * 0.5f + DelayShooting);
        EffectBeforeShoot?.Active = false;

        // Copies for a few volleys of everyone on the field beyond what it has needed so far, made as the weapon arrives.
        Reserve(weaponParent, OnField, characterParent.Node.Parent);
    }

    /// <summary>
    /// Makes copies of what the pattern fires, and of what those make as they hit, for a few volleys of so many shooters armed
    /// like this part. A stage makes them for its waves while it loads, and each arrival makes what is still lacking.
    /// </summary>
    public void Reserve(MainPart weaponParent, int shooters, Node? parent)
    {
        WeaponParent = weaponParent;
        if (FiredBullet is not { } bullet)
        {
            return;
        }

        var copies = VolleysInReserve * GetBulletAmount() * weaponParent.Guns.Length * shooters;
        DravoPool.Reserve(bullet, parent, copies);
        var sample = DravoPool.Sample(bullet).Get<Bullet>();
        if (sample?.BulletExplo is { } hit)
        {
            DravoPool.Reserve(hit, parent, copies / VolleysInReserve);
        }

        if (sample is FollowTargetBulletAdvance { OtherHit: { } blast })
        {
            DravoPool.Reserve(blast, null, copies * FollowTargetBulletAdvance.BlastCrowd);
        }
    }

    /// <summary>Starts the wait for the first shot again.</summary>
    public void ResetGun() => ScheduleShot(DelayShooting);

    /// <summary>Seconds between shots.</summary>
    public float GetFireRate() => WeaponParent.GetFireRate();

    public int GetBulletAmount() => WeaponParent.GetBulletAmount();

    public IngameObject? FindWeakEnemy(bool isRandom) => PlayController?.FindWeakEnemy(isRandom);

    /// <summary>Fires on demand, for patterns that have no timer.</summary>
    public virtual void ActiveShoot()
    {
    }

    /// <summary>Brings what the pattern draws up to date with its place.</summary>
    public virtual void SetupPos()
    {
    }

    /// <summary>Makes an armed bullet beside the owner; none when the owner is gone.</summary>
    public Bullet? CreateBullet(Template? template, Vector2 position, float rotation)
    {
        if (template is null || !CharacterParent.Exists())
        {
            return null;
        }

        var bullet = Bullet.Launch(template, CharacterParent.Node.Parent, position, rotation, WeaponParent, BulletSprite);
        bullet.ShiftOrder(AboveEnemy ? OrderAboveEnemy : OrderBelowEnemy);
        return bullet;
    }

    protected static void PlaySound(string path) => GameController.AudioController.PlayOneShot(path);

    protected override void OnUpdate()
    {
        if (!MayShoot)
        {
            return;
        }

        var secondsLeft = _nextFire - Clock.Time - Slack;
        if (!_isPrepared && secondsLeft <= WarningSeconds)
        {
            _isPrepared = true;
            EffectBeforeShoot?.Active = true;
            OnPrepare();
            DueSecondAttack?.OnPrepare(isSound: true);
        }

        if (secondsLeft <= 0)
        {
            Shoot();
        }
    }

    /// <summary>Runs once, a second before each shot or as soon after that as it can.</summary>
    protected virtual void OnPrepare()
    {
    }

    protected virtual void OnStartShoot()
    {
        ShootCallBack?.Invoke();
        EffectBeforeShoot?.Active = false;
    }

    /// <summary>Makes one muzzle's share of a shot.</summary>
    protected virtual void MakeAShot(Node gun, int indexGun)
    {
    }

    /// <summary>Makes one of the pattern's own bullets, with a target if the pattern tracks.</summary>
    protected void CreateTrackingBullet(Vector2 position, float rotation)
    {
        if (CreateBullet(BulletPrefab, position, rotation) is FollowTargetBullet homing && IsAutoTracking)
        {
            homing.Target = FindWeakEnemy(isRandom: true);
        }
    }

    private void Shoot()
    {
        OnStartShoot();
        if (DueSecondAttack is { } attack)
        {
            attack.OnShoot();
        }
        else
        {
            for (var i = 0; i < WeaponParent.Guns.Length; i++)
            {
                MakeAShot(WeaponParent.Guns[i], i);
            }
        }

        _secondShooting = SecondShooting is not null && !_secondShooting;
        ScheduleShot(GetFireRate());
    }

    private void ScheduleShot(float seconds) => (_nextFire, _isPrepared) = (Clock.Time + seconds, false);
}
