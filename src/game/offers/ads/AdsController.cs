using TavrelSDK.Advertising;

namespace Quorvane;

/// <summary>The game's one way to rewarded videos and interstitials.</summary>
public sealed class AdsController : BaseController
{
    public AdMediationManager AdMediationManager = null!;

    /// <summary>A rewarded video can be shown.</summary>
    public bool IsReady => AdMediationManager.isVideoAvail;

    /// <summary>Shows a video at a placement. The reward runs only if it is watched to its end.</summary>
    public void ShowReward(Action reward, string where)
    {
        if (IsReady)
        {
            AdMediationManager.ShowRewardedAds(reward, where, DataManager.Instance.StuckLevel);
            GameController.AnalyticsController.LogRewardEvent();
        }
        else
        {
            GameController.DialogManager.Toast.Show(TextData.NO_VIDEO_AVAI);
        }
    }

    /// <summary>Shows an interstitial, unless they are switched off or the player has ever bought something.</summary>
    public void ShowInterstitial()
    {
        if (Preference.Data is { GameConfig.EnableInterstitial: true, IsMakePurchase: false })
        {
            AdMediationManager.ShowInterstitialAd("", 0);
        }
    }
}
