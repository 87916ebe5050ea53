/*
 * Each shot strikes one target and keeps the bolt drawn for 0.2 seconds. MakeAShot picks the
 * target, lays the line, deals the damage and zeroes _timeShot; OnUpdate then re-aims and redraws
 * until that time runs out or shooting stops, after which it clears the bolt.
 */
namespace Quorvane;

/// <summary>A bolt that strikes the weakest enemy on screen and lingers for a moment.</summary>
public sealed class LightningShooting : BeamShooting
{
    private const float BoltSeconds = 0.2f;
    private const float Jitter = 0.1f;

    /// <summary>What the bolt struck.</summary>
    private readonly List<Character> _neighbours = new(FollowTargetBulletAdvance.BlastRoom);
    private IngameObject? _iOb;
    private float _timeShot;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (MayShoot && BeamLine.HasPoints && _timeShot < BoltSeconds)
        {
            _timeShot += Clock.Delta;
            FollowTarget();
            DrawBeam();
        }
        else
        {
            ClearBolt();
        }
    }

    protected override void MakeAShot(Node gun, int indexGun)
    {
        FitWidth();
        _iOb = FindWeakEnemy(isRandom: false);
        if (_iOb is null)
        {
            ClearBolt();
            return;
        }

        FollowTarget();
        BeamLine.SetPoints(LaserStart.Position, LaserHit.Position);
        _iOb.OnHit(StrikeDamage);
        _timeShot = 0;
        if (WeaponParent.HasEscortSkill(Escorts.Lightning))
        {
            JumpToNeighbours();
        }
    }

    private void JumpToNeighbours()
    {
        foreach (var enemy in FindNearEnemy(LaserHit.Position, Escorts.BlastRadius, _neighbours))
        {
            // The target took its hit in MakeAShot, so it is skipped here and not struck twice.
            if (enemy != _iOb)
            {
                enemy.OnHit(StrikeDamage, EffectHit);
            }
        }
    }

    /// <summary>
    /// The hit point shakes around a living target; once the target is gone, it stays at the line's
    /// last end.
    /// </summary>
    private void FollowTarget() => LaserHit.Position = _iOb.Exists() ? _iOb.Node.Position + Chance.Offset(Jitter) : BeamLine.End;

    private void ClearBolt()
    {
        BeamLine.Clear();
        ExtendFully();
    }
}
