namespace Quorvane;

/// <summary>A part that carries weapons. Its stats give the damage, pace, count and speed of all that they shoot.</summary>
public class MainPart : CharacterPart
{
    public Node? ShieldPart;
    public float ShieldAmount = 300;
    public Skeleton? PartAnimation;

    private float _shieldAmount;

    /// <summary>The weapon patterns below the part, hidden ones included.</summary>
    public CharacterShooting[] CharacterShootings { get; private set; } = [];

    private bool IsPlayers => Character is { IsPlayerShip: true };

    public override void Setup(Character character)
    {
        base.Setup(character);
        _shieldAmount = ShieldAmount + PartLevel * PartInfo.IncreaseHp / 5;
        CharacterShootings = [.. Node.AllInChildren<CharacterShooting>()];
        foreach (var shooting in CharacterShootings)
        {
            shooting.Setup(this, character);
        }
    }

    public override void OnHit(float damage, bool isImpact = false)
    {
        if (!Absorb(ShieldPart, ref _shieldAmount, damage))
        {
            base.OnHit(damage, isImpact);
        }
    }

    /// <summary>The damage of one bullet; the player's ship and escorts add their card and the bonuses of the craft's ranks.</summary>
    public float GetDamage()
    {
        var damage = PartInfo.IncreaseDamage * PartLevel + PartInfo.Damage;
        if (!IsPlayers || PartInfo.PartType is not (PartType.MAIN or PartType.SUB) || Player.Instance is not { } player)
        {
            return damage;
        }

        var (card, partner) = PartInfo.PartType == PartType.MAIN
            ? (CardType.MAIN_SHIP_DAMAGE, PartType.SUB)
            : (CardType.SUB_SHIP_DAMAGE, PartType.MAIN);
        return DataManager.Instance.WithBuff(card, damage)
            * (player.Flown(PartInfo.PartType).Rank >= 1 ? 2 : 1)
            * (player.Flown(partner).Rank >= 2 ? 1.3f : 1)
            * (player.Flown(PartType.COREPOWER).Rank >= 2 ? 1.2f : 1);
    }

    /// <summary>Bullets to a shot. The player's follow the booster gauge, everyone else's the level.</summary>
    public int GetBulletAmount()
    {
        if (Character is { IsAura: true })
        {
            return PartInfo.MaxBulletAmount;
        }

        var steps = IsPlayers ? Character!.GetCurrentBooster() : PartLevel;
        return (int)Math.Min(PartInfo.BulletIncreaseAmount * steps + PartInfo.BulletAmount, PartInfo.MaxBulletAmount);
    }

    /// <summary>Seconds between shots.</summary>
    public float GetFireRate()
    {
        var interval = Math.Max(PartInfo.AttackSpeed - PartInfo.IncreaseAttackSpeed * PartLevel, PartInfo.MaxAttackSpeed);
        return this is WeaponMainPlayer && Character is { IsAura: true } ? interval / 2 : interval;
    }

    public float GetButlletSpeed() => PartInfo.BulletSpeed + PartInfo.BulletIncreaseSpeed * PartLevel;
}

/// <summary>A weapon of the main ship itself, which fires twice as often in the aura.</summary>
public class WeaponMainPlayer : MainPart;
