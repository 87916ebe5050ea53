namespace Quorvane;

/// <summary>Switches and stage thresholds, as the remote configuration last gave them.</summary>
public sealed class GameConfig
{
    public bool EnableOnlineReward;
    public bool EnableInterstitial;
    public bool EnablePvPMode;
    public int StageShowAds = 2;
    public bool ShowRewardSoon;
    public bool ChristmasEvent;
    public string TimeChristmas = "5/12 - 31/12";
    public int StageShowPvpButton = 5;
    public int StageAvailablePvp = 20;
}
