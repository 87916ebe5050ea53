namespace Quorvane;

public sealed partial class DataManager
{
    private const int CoinsPerGem = 75;

    /// <summary>The coin price of boosters, which grows with the stages opened.</summary>
    public int PriceBooster => 4000 + 2000 * (LastStage / 5);

    public int GetUpgradePriceShip(int id, int level) => PriceUpgradeShipData.GetPrice(id, level);

    public int GetUpgradePriceTinyShip(int id, int level) => PriceUpgradeTinyShipData.GetPrice(id, level);

    public int GetUpgradePricePowercore(int id, int level) => PriceUpgradePowerCoreData.GetPrice(id, level);

    public int GetMissionReward(int stage, int mode) => 1000 + 200 * stage + 1200 * mode;

    public int GetRewardEndless(int missionLevel) => 200 + 200 * missionLevel;

    /// <summary>The kills that an endless mission asks for.</summary>
    public int GetMissionEndless(int missionLevel) => 50 + 50 * missionLevel;

    /// <summary>The gem price offered in place of a coin price.</summary>
    public int ConvertGoldToGem(int coins) => Math.Max(1, coins / CoinsPerGem);
}
