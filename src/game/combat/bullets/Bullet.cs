namespace Quorvane;

/// <summary>
/// The base of every bullet, the player's and the enemies'. It takes its damage and speeds from the weapon part that fired it, ages,
/// and goes back to the pool when it hits or its time is up.
/// </summary>
public partial class Bullet : Component
{
    public bool IsGrowSizeBullet;
    public float FromSize = 1;
    public float MaxSize = 1;

    /// <summary>Scale gained per second.</summary>
    public float SpeedGrow;

    /// <summary>Its sprite; the first one on or below the bullet if left out.</summary>
    public Sprite? Picture;

    /// <summary>The effect of a hit.</summary>
    public Template? BulletExplo;
    public float TimeAlive = 3;

    /// <summary>Flies on after a hit.</summary>
    public bool IsThrough;

    /// <summary>Kills small enemies outright and sweeps away enemy bullets, salvo rockets and meteorites.</summary>
    public bool IsClear;
    public bool IsStun;

    private Throttle _throttle;
    private float _size;
    private float _damage;
    private bool _hasTrail;
    private long _launchFrame;
    private (Picture? Picture, int Order) _authoredLook;

    public MainPart WeaponParrent { get; private set; } = null!;

    /// <summary>Its age in seconds.</summary>
    public float TimeLife { get; private set; }

    /// <summary>The bullet has ended.</summary>
    public bool IsDestroy { get; private set; }

    public float BulletSpeed => _throttle.Speed;

    /// <summary>Fired at the player.</summary>
    public bool IsHostile => WeaponParrent.PartInfo.EnemyTarget == IngameType.MAIN_FIGHTER;

    /// <summary>Destroyed at its end instead of going back to the pool.</summary>
    protected virtual bool IsSingleUse => _hasTrail;

    /// <summary>Takes a bullet from the pool, places it and arms it. Without a picture it wears its template's.</summary>
    public static Bullet Launch(Template template, Node? parent, Vector2 position, float rotation, MainPart part, Picture? picture)
    {
        var bullet = DravoPool.Spawn(template, parent).Require<Bullet>();
        bullet.Node.Position = position;
        bullet.Node.Rotation = rotation;
        bullet.Picture?.Picture = picture ?? bullet._authoredLook.Picture;
        bullet.ShiftOrder(0);
        bullet.SetInfo(part);
        return bullet;
    }

    /// <summary>Arms the bullet for a new flight.</summary>
    public virtual void SetInfo(MainPart weaponParrent)
    {
        WeaponParrent = weaponParrent;
        _damage = weaponParrent.GetDamage();
        _throttle = new Throttle(weaponParrent.GetButlletSpeed(), weaponParrent.PartInfo);
        _launchFrame = Clock.Frame;
        TimeLife = 0;
        IsDestroy = false;
        if (IsGrowSizeBullet)
        {
            Node.SetScale(_size = FromSize);
        }
    }

    public void SetDamage(float damage) => _damage = damage;

    /// <summary>Draws the bullet that much above the order of its template.</summary>
    public void ShiftOrder(int shift) => Picture?.Order = _authoredLook.Order + shift;

    /// <summary>Shows the hit effect half-way to what was hit.</summary>
    public virtual void EplosionEff(Node target) => EplosionEff((Node.Position + target.Position) / 2);

    public void EplosionEff(Vector2 pos)
    {
        if (!IsDestroy)
        {
            BulletExplo.Play(pos, Node.Parent);
        }
    }

    /// <summary>Ends the bullet, once.</summary>
    public void Destruction()
    {
        if (IsDestroy)
        {
            return;
        }

        OnEnd();
        IsDestroy = true;
        if (IsSingleUse)
        {
            Node.Destroy();
        }
        else
        {
            DravoPool.Despawn(Node);
        }
    }

    protected override void OnCreate()
    {
        Picture ??= Node.GetInChildren<Sprite>();
        _authoredLook = (Picture?.Picture, Picture?.Order ?? 0);
        _hasTrail = Node.GetInChildren<Trail>() is not null;
    }

    protected override void OnUpdate()
    {
        // A bullet reused straight from the pool would otherwise get a frame's start on the rest of its volley.
        if (_launchFrame == Clock.Frame)
        {
            return;
        }

        var delta = Clock.Delta;
        _throttle.Step(delta);
        TimeLife += delta;
        if (TimeLife > TimeAlive)
        {
            Destruction();
            return;
        }

        if (IsGrowSizeBullet)
        {
            Node.SetScale(_size = Math.Min(_size + SpeedGrow * delta, MaxSize));
        }

        Move(delta);
    }

    /// <summary>One frame of the flight.</summary>
    protected virtual void Move(float delta)
    {
    }

    /// <summary>The bullet's last act, whatever ends it.</summary>
    protected virtual void OnEnd()
    {
    }
}
