/*
 * Falls along its underside, accelerating, until it is shot down, strikes the player's ship or
 * shield, or outlives TimeAlive. SetLevel must run on each spawn, because it resets the age,
 * health and dead flag of a reused rock. These ends all pass through Destruction, which returns it
 * to the pool; only death by damage reaches DropReward.
 */
namespace Quorvane;

/// <summary>A pooled falling rock. It is no enemy: it neither counts as a kill nor holds back a victory.</summary>
public sealed class Meteorite : IngameObject
{
    /// <summary>The most that chance adds to the speed.</summary>
    public const float MaxExtraSpeed = 1.5f;
    private const int DropPercent = 8;

    public MeteoriteInfo MeteoriteInfo = new();
    public Template? DestructionVFX;
    public float TimeAlive = 3;

    /// <summary>The picture, which a shower turns and scales at random.</summary>
    public Node Body = null!;

    private float _timeLife;
    private int _level;

    public float BulletSpeed { get; set; }

    private float Damage => MeteoriteInfo.Damage + MeteoriteInfo.IncreaseDamage * _level;

    public void SetLevel(int level)
    {
        // A slanted shower overwrites this speed after the call.
        BulletSpeed = MeteoriteInfo.Speed + Chance.Range(0, MaxExtraSpeed);
        (_level, _timeLife, IsDead) = (level, 0, false);
        // With Hp 100 and 20 more per level, level 3 starts at 160.
        CurrentHearth = MaxHearth = MeteoriteInfo.Hp + level * MeteoriteInfo.IncreaseHp;
    }

    public override void OnHit(float damage, bool isImpact = false)
    {
        // Rocks stacked above the screen cannot be shot before they come into view.
        if (damage <= 0 || IsDead || !IsInsideCamera() || !IsFighting)
        {
            return;
        }

        // Clamping at zero makes the equality test below exact: 5 health less 8 damage is 0, not
        // -3.
        CurrentHearth = Math.Max(CurrentHearth - damage, 0);
        if (CurrentHearth == 0)
        {
            // Shatter sets IsDead, so another hit in the same frame cannot pay twice.
            Shatter();
            DropReward();
        }
    }

    public override void OnHit(float damage, Template? effect)
    {
        OnHit(damage);
        // Plays even when the hit was ignored.
        effect.Play(Node.Position);
    }

    public void EplosionEff()
    {
        DestructionVFX.Play(Node.Position, Node.Parent);
        GameController.AudioController.PlayOneShot(Chance.Range(0, 2) == 0 ? Sounds.Explosion2 : Sounds.Explosion1);
    }

    /// <summary>Removes the meteorite without a reward.</summary>
    public void Destruction()
    {
        IsDead = true;
        DravoPool.Despawn(Node);
    }

    protected override void OnUpdate()
    {
        BulletSpeed += MeteoriteInfo.Acceleration * Clock.Delta;
        _timeLife += Clock.Delta;
        Node.Advance(-BulletSpeed * Clock.Delta);
        if (_timeLife > TimeAlive)
        {
            Destruction();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        IngameObject? victim = other.Tag switch
        {
            Tags.Player => Player.Instance?.MainFighter,
            Tags.BulletproofShield => other.Node.Get<BulletproofShield>(),
            _ => null,
        };
        // With no ship or shield found, the rock falls on unharmed.
        if (victim is not null)
        {
            victim.OnHit(Damage);
            Shatter();
        }
    }

    private void Shatter()
    {
        EplosionEff();
        Destruction();
    }

    private void DropReward()
    {
        GameController.PrefabController.CreateCoins(1, Node.Position, 1, PlayController!);
        RollDrop(DropPercent);
    }
}
