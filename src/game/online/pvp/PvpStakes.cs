namespace Quorvane;

/// <summary>What a duel costs and pays, and who may start one. The stake is the chosen one, <see cref="DataManager.PvpBetId"/>.</summary>
public static class PvpStakes
{
    private const int MatchesPerDay = 10;
    private const int CoinsPerGem = 2000;

    public static bool IsInGems => Rules.PvpBetId >= DataManager.GemBetId;

    public static int Amount => Rules.BetValues[Rules.PvpBetId];

    /// <summary>The day's remaining matches, as the buttons show them.</summary>
    public static string TurnsRemain => $"({MatchesPerDay - Preference.Data.NumberOfPvpPlayInDay})";

    private static DataManager Rules => DataManager.Instance;

    /// <summary>False, with a toast, when the day's matches are used up.</summary>
    public static bool CheckTurns() =>
        Check(Preference.Data.NumberOfPvpPlayInDay < MatchesPerDay, string.Format(TextData.PVP_OUT_OF_NUM, MatchesPerDay));

    /// <summary>False, with a toast, when the player could not pay the stake.</summary>
    public static bool CheckBalance() => IsInGems
        ? Check(Preference.Profile.Gem >= Amount, TextData.NOT_ENOUGH_GEM)
        : Check(Preference.Profile.Coin >= Amount, TextData.NOT_ENOUGH_COIN);

    /// <summary>Hands a condition back, after showing a toast if it does not hold.</summary>
    public static bool Check(bool holds, string otherwise)
    {
        if (!holds)
        {
            GameController.DialogManager.Toast.Show(otherwise);
        }

        return holds;
    }

    /// <summary>Takes the stake; false when it can't be paid.</summary>
    public static bool Pay() => GameController.Instance.Purchase(byGold: !IsInGems, Amount, "pvp-joint");

    /// <summary>Pays twice the stake for a win (1), the stake for a draw (0) and nothing for a loss (-1).</summary>
    public static void PayOut(int outcome)
    {
        if (outcome >= 0)
        {
            Action<string, int> earn = IsInGems ? Rules.EarnGem : Rules.EarnGold;
            earn("pvp", Amount * (outcome + 1));
        }

        if (GameController.PvpController.PvpComponent.isPlayingWithBot)
        {
            Preference.Data.PvBotProfit += outcome * Amount * (IsInGems ? CoinsPerGem : 1);
        }
    }
}
