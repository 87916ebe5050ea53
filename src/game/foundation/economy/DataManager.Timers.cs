namespace Quorvane;

public sealed partial class DataManager
{
    public const int FreeBoxSeconds = 1800;
    public const int FreeSpinSeconds = 21600;
    public const int AdsSpinSeconds = 900;

    /// <summary>The seconds of play in a day that open each online reward.</summary>
    public IReadOnlyList<int> TimeRequireOnlineReward { get; } = [600, 1200, 1800, 2700, 3600];

    /// <summary>How many online rewards today's play has opened.</summary>
    public int IndexOnlineReward => TimeRequireOnlineReward.Count(seconds => Data.TimeOnline >= seconds);

    public bool IsFreeBoxAvailable => PackedTime.SecondsSince(Data.TimeOpenBox) >= FreeBoxSeconds;

    public bool IsFreeSpinAvailable => PackedTime.SecondsSince(Data.TimeFreeSpin) >= FreeSpinSeconds;

    public bool IsWatchAdsSpinAvailable => PackedTime.SecondsSince(Data.TimeAdsSpin) >= AdsSpinSeconds;
}
