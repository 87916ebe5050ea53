/*
 * Runs a six-second timer that opens, holds and closes a beam, and strikes whatever a ray along it
 * meets. OnUpdate derives both phases from _timeFire alone: firing from 3 to 6, closing during the
 * first 0.3 seconds after the wrap to 0. MakeAShot runs only while firing, so the closing beam
 * deals no damage.
 */
namespace Quorvane;

/// <summary>The seventh escort's skill: a beam straight up through everything, on for the second half of every six seconds.</summary>
public sealed class Tiny6Skill : Component
{
    private const float CycleSeconds = 6;
    private const float OpensAt = 3;
    private const float OpenSeconds = 0.3f;
    private const int StrikesPerInterval = 5;

    public Line BeamLine = null!;
    public Node LaserHit = null!;
    public Node LaserStart = null!;
    public Template? EffectHit;
    public MainPart WeaponParent = null!;

    /// <summary>The width of the open beam.</summary>
    public float NormalWidth;

    private readonly List<RayHit> _hits = [];
    private double _nextFire;
    private float _timeFire;

    protected override void OnUpdate()
    {
        _timeFire += Clock.Delta;
        _timeFire = _timeFire >= CycleSeconds ? 0 : _timeFire;
        var hasSkill = WeaponParent.PartLevel >= Player.SkillLevel;
        var isFiring = hasSkill && _timeFire >= OpensAt && WeaponParent.Character is { IsAlive: true, IsShoot: true };
        // Requiring the line to be on already keeps a beam that never opened from flashing at the
        // start of a cycle.
        var isClosing = hasSkill && _timeFire < OpenSeconds && BeamLine.Enabled;
        LaserHit.Active = LaserStart.Active = isFiring;
        BeamLine.Enabled = isFiring || isClosing;
        if (BeamLine.Enabled)
        {
            Node.Rotation = 0;
            // Opening grows the width and closing shrinks it: at 3.15 seconds it is half of
            // NormalWidth, at 0.1 about two thirds. Min holds it at full width after 3.3.
            BeamLine.Width = NormalWidth * Math.Min(1, isFiring ? (_timeFire - OpensAt) / OpenSeconds : 1 - _timeFire / OpenSeconds);
            BeamLine.Stream(LaserStart, LaserHit);
        }

        if (isFiring && Clock.Time + CharacterShooting.Slack >= _nextFire)
        {
            MakeAShot();
            _nextFire = Clock.Time + WeaponParent.GetFireRate() / StrikesPerInterval;
        }
    }

    private void MakeAShot()
    {
        // Strikes come five times per fire interval, so each carries a fifth of the damage: 10
        // damage with 3 bullets gives 6 a strike, 30 an interval.
        var damage = WeaponParent.GetDamage() * WeaponParent.GetBulletAmount() / StrikesPerInterval;
        Physics.RaycastAll(Node.Position, Node.Up, Beams.Reach, Beams.TargetLayer, _hits);
        foreach (var hit in _hits)
        {
            Strike(hit.Collider.Node.Get<IngameObject>(), damage);
        }
    }

    // Parts ignore a hit that comes with an effect, and a boss can be hurt only through its parts.
    private void Strike(IngameObject? target, float damage)
    {
        if (target is CharacterPart)
        {
            EffectHit.Play(target.Node.Position);
            target.OnHit(damage);
        }
        else
        {
            target?.OnHit(damage, EffectHit);
        }
    }
}
