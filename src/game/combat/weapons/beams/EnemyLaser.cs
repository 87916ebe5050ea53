namespace Quorvane;

/// <summary>An enemy's beam: a faint warning line for a second, then a burn for as long as the ship stays in it.</summary>
public sealed class EnemyLaser : SecondShooting
{
    private const float WarningSeconds = 1;
    private const float WarningAlpha = 0.3f;
    private const float DamageFactor = 2;

    /// <summary>The part whose damage it deals.</summary>
    public MainPart MainPart = null!;
    public Line BeamLine = null!;
    public Node LaserHit = null!;
    public Node LaserStart = null!;

    /// <summary>The width of the warning line.</summary>
    public float BeginSize = 0.5f;

    /// <summary>The width of the burning beam.</summary>
    public float ShootSize = 1;

    /// <summary>The aiming that stands still during the attack.</summary>
    public RotateFollowTarget? RotateFollowTarget;

    private readonly Burn _burn = new();
    private readonly Action _igniteLoud;
    private readonly Action _igniteQuiet;
    private bool _isLit;

    public EnemyLaser() => (_igniteLoud, _igniteQuiet) = (() => Ignite(isSound: true), () => Ignite(isSound: false));

    private bool MayShoot => MainPart.Character is { IsShoot: true };

    private BoxCollider Collider => Node.Require<BoxCollider>();

    protected override void OnPrepare2(bool isSound)
    {
        Node.Active = true;
        Collider.Enabled = _isLit = false;
        BeamLine.SetPoints(LaserStart.Position, LaserHit.Position);
        (BeamLine.Width, BeamLine.Alpha) = (BeginSize, WarningAlpha);
        RunAfter(Wait.Seconds(WarningSeconds), isSound ? _igniteLoud : _igniteQuiet);
        RotateFollowTarget?.Enabled = false;
    }

    protected override void OnShoot2()
    {
        Collider.Enabled = true;
        base.OnShoot2();
    }

    protected override void OnShootDone()
    {
        base.OnShootDone();
        RotateFollowTarget?.Enabled = true;
    }

    protected override void OnUpdate()
    {
        _burn.Cool();
        LaserHit.Active = LaserStart.Active = BeamLine.Enabled = MayShoot;
        BeamLine.Stream(LaserStart, LaserHit);
    }

    protected override void OnTriggerStay(Collider other)
    {
        // A shot that a stun held back comes together with its preparation, and must still not burn during the warning.
        if (_isLit && MayShoot)
        {
            _burn.Touch(other, DamageFactor * MainPart.GetDamage());
        }
    }

    private void Ignite(bool isSound)
    {
        (BeamLine.Width, BeamLine.Alpha, _isLit) = (ShootSize, 1, true);
        if (isSound)
        {
            GameController.AudioController.PlayOneShot(Sounds.BossLaser);
        }
    }
}
