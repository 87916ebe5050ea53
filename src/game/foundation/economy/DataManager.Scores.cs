/*
 * Rates a ship or an escort as one whole number, from its saved level and the stats on its prefab.
 * Hit points at that level are added to the damage of ten seconds of fire, which is VolleyPoints
 * divided by Interval.
 */
namespace Quorvane;

public sealed partial class DataManager
{
    /// <summary>The power score of a ship at its saved level and rank.</summary>
    public int GetAttackMainShipPoint(int id)
    {
        var ship = Profile.GetPart(PartType.MAIN, id);
        var weapons = GameController.PrefabController.PrefabMainFightter[id].Inspect().Require<MainFighter>().MainParts;
        var main = weapons[0].PartInfo;
        float score = main.Hp + ship.Level * main.IncreaseHp + Attack(main) * (id == 2 ? 1.5f : 1);
        // Ship 7 also counts the attack of its last weapon, but not that weapon's hit points.
        return (int)(id == 7 ? score + Attack(weapons[^1].PartInfo) : score);

        // A rank above 0 doubles the attack once, however high it is. MaxAttackSpeed is the
        // shortest interval that counts, so levels beyond it add only damage.
        float Attack(PartInfo stats) =>
            VolleyPoints(stats, ship.Level) * (ship.Rank > 0 ? 2 : 1) / Math.Max(Interval(stats, ship.Level), stats.MaxAttackSpeed);
    }

    /// <summary>The power score of an escort at its saved level; its rank does not count.</summary>
    public int GetAttackSubShipPoint(int id)
    {
        int level = Profile.GetPart(PartType.SUB, id).Level;
        var stats = GameController.PrefabController.PrefabTinyShip[id].Inspect().Require<MainPart>().PartInfo;
        float weight = id switch
        {
            0 => 2,
            7 => 1.2f,
            _ => 1,
        };
        return (int)(stats.Hp + level * stats.IncreaseHp + VolleyPoints(stats, level) * weight / Interval(stats, level));
    }

    private static float Interval(PartInfo stats, int level) => stats.AttackSpeed - stats.IncreaseAttackSpeed * level;

    /// <summary>
    /// With 20 damage after the card bonus and 2 bullets this gives 400; an interval of 0.5 turns
    /// that into 800 points.
    /// </summary>
    private float VolleyPoints(PartInfo stats, int level) =>
        WithBuff(CardType.MAIN_SHIP_DAMAGE, stats.IncreaseDamage * level + stats.Damage) * 10 * stats.MaxBulletAmount;
}
