namespace Quorvane;

/// <summary>Fires a set of <see cref="EnemyLaser"/> beams together, and no bullets.</summary>
public sealed class EnemyLaserShooting : CharacterShooting
{
    public EnemyLaser[] EnemyLasers = [];

    protected override void OnPrepare()
    {
        foreach (var laser in EnemyLasers)
        {
            laser.OnPrepare(isSound: false);
        }
    }

    protected override void OnStartShoot()
    {
        base.OnStartShoot();
        PlaySound(Sounds.BossLaser);
        foreach (var laser in EnemyLasers)
        {
            laser.OnShoot();
        }
    }
}
