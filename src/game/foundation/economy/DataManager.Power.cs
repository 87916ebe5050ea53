namespace Quorvane;

public sealed partial class DataManager
{
    private const float BaseMagnetRange = 0.7f;
    private const float BoostedMagnetRange = 10;

    public int MaxShipLevel => Profile.ShipParts.Max(ship => ship.Level);

    /// <summary>The sum of a card's values over the levels that the player has unlocked.</summary>
    public float GetTotalBuffCard(CardType type)
    {
        // A plain loop, because every shot asks.
        var values = CardsData.Params[(int)type].CardValues;
        var isUnlocked = Profile.CardsInfo[(int)type].IsUnlock;
        float total = 0;
        for (var level = 0; level < values.Length; level++)
        {
            total += isUnlocked[level] ? values[level] : 0;
        }

        return total;
    }

    /// <summary>A value raised by a card's total percentage.</summary>
    public float WithBuff(CardType type, float value) => value + value * GetTotalBuffCard(type) / 100;

    public float GetMagnetRange() => HasBooster(BoosterType.MAGNET) ? BoostedMagnetRange : WithBuff(CardType.MAGNET_POWER, BaseMagnetRange);

    /// <summary>The power score of a ship at its saved level and rank.</summary>
    public int GetAttackMainShipPoint(int id)
    {
        var weapons = GameController.PrefabController.PrefabMainFightter[id].Inspect().Require<MainFighter>().MainParts;
        return PowerScore.OfShip(Profile.GetPart(PartType.MAIN, id), weapons.ConvertAll(weapon => weapon.PartInfo));
    }

    /// <summary>The power score of an escort ship at its saved level.</summary>
    public int GetAttackSubShipPoint(int id)
    {
        var weapon = GameController.PrefabController.PrefabTinyShip[id].Inspect().Require<MainPart>();
        return PowerScore.OfEscort(Profile.GetPart(PartType.SUB, id), weapon.PartInfo);
    }

    /// <summary>The power score of a core.</summary>
    public int GetPowerCorePoint(int id) => 100 + 5 * id + 10 * Profile.GetPart(PartType.COREPOWER, id).Level;
}
