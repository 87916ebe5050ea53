namespace Quorvane;

/// <summary>The power figures of the part screens: hit points plus ten seconds of damage with every barrel firing.</summary>
public static class PowerScore
{
    private const int RocketShip = 2;
    private const int TwinWeaponShip = 7;

    /// <summary>The score of a ship, given the stats of its template's weapons, the main one first.</summary>
    public static int OfShip(Part ship, IReadOnlyList<PartInfo> parts)
    {
        float Weapon(PartInfo part, float weight) =>
            Firepower(part, ship.Level, Math.Max(Interval(part, ship.Level), part.MaxAttackSpeed), weight) * (ship.Rank > 0 ? 2 : 1);

        var score = Hp(parts[0], ship.Level) + Weapon(parts[0], ship.Id == RocketShip ? 1.5f : 1);
        return (int)(ship.Id == TwinWeaponShip ? score + Weapon(parts[^1], 1) : score);
    }

    /// <summary>The score of an escort ship; its rank does not count, and its interval has a floor only once it has run out.</summary>
    public static int OfEscort(Part escort, PartInfo part)
    {
        var interval = Interval(part, escort.Level);
        var weight = escort.Id switch
        {
            0 => 2,
            7 => 1.2f,
            _ => 1,
        };
        return (int)(Hp(part, escort.Level) + Firepower(part, escort.Level, interval > 0 ? interval : part.MaxAttackSpeed, weight));
    }

    private static int Hp(PartInfo part, int level) => part.Hp + level * part.IncreaseHp;

    private static float Interval(PartInfo part, int level) => part.AttackSpeed - part.IncreaseAttackSpeed * level;

    private static float Firepower(PartInfo part, int level, float interval, float weight)
    {
        var damage = DataManager.Instance.WithBuff(CardType.MAIN_SHIP_DAMAGE, part.IncreaseDamage * level + part.Damage);
        return interval > 0 ? damage / interval * 10 * (part.MaxBulletAmount * weight) : 0;
    }
}
