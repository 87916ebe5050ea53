/*
 * Moves a rocket by its own PartInfo and hurts the player's ship or shield on contact. SetInfo
 * sets the level, age and speed, then OnUpdate steps the speed and ends the rocket once it
 * outlives TimeAlive. It is destroyed, not pooled, and a clearing Bullet can also end it through
 * EplosionEff and Destruction.
 */
namespace Quorvane;

/// <summary>The rocket of a stage's salvo. No weapon fires it, so it carries its own stats; it falls along its underside.</summary>
public sealed class RocketBullet : BaseController
{
    private const float ShakeForce = 0.05f;

    public PartInfo PartInfo = new();
    public Template? BulletExplo;
    public float TimeAlive = 3;

    private Throttle _throttle;
    private int _level;

    public float TimeLife { get; private set; }

    public float BulletSpeed => _throttle.Speed;

    /// <summary>
    /// Grows linearly: a base of 10 with 2 per level gives 16 at level 3.
    /// </summary>
    private float Damage => PartInfo.Damage + PartInfo.IncreaseDamage * _level;

    public void SetInfo(int level)
    {
        // Until this runs, the default throttle has zero speed and zero bounds, so the rocket
        // would hang still.
        _throttle = new Throttle(PartInfo.BulletSpeed + PartInfo.BulletIncreaseSpeed * level, PartInfo);
        TimeLife = 0;
        _level = level;
    }

    /// <summary>Shows the blast half-way to what was hit.</summary>
    public void EplosionEff(Node target) => BulletExplo.Play((Node.Position + target.Position) / 2, Node.Parent);

    public void Destruction() => Node.Destroy();

    protected override void OnUpdate()
    {
        _throttle.Step(Clock.Delta);
        TimeLife += Clock.Delta;
        if (TimeLife > TimeAlive)
        {
            Destruction();
        }

        Node.Advance(-BulletSpeed * Clock.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // With any other EnemyTarget the rocket hits nothing.
        switch (PartInfo.EnemyTarget, other.Tag)
        {
            case (IngameType.MAIN_FIGHTER, Tags.Player):
                Player.Instance?.MainFighter.OnHit(Damage);
                Destruction();
                PlayController?.CameraController.Shake(ShakeForce);
                EplosionEff(other.Node);
                break;
            case (IngameType.MAIN_FIGHTER, Tags.BulletproofShield):
                other.Node.Require<BulletproofShield>().OnHit(Damage);
                Destruction();
                EplosionEff(Node);
                break;
        }
    }
}
