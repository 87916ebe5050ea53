namespace Quorvane.Platform;

/// <summary>The service that shows rewarded videos and interstitials. Its notices arrive on the main thread.</summary>
public interface IAdMediation
{
    event Action<AdNotice>? RewardedVideoNoticed;

    event Action<AdNotice>? InterstitialNoticed;

    event Action<bool>? RewardedVideoAvailabilityChanged;

    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    void Initialize(string applicationKey);

    void ValidateIntegration();

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewardedVideo();

    void OnApplicationPause(bool paused);
}

/// <summary>The steps in the life of one ad view.</summary>
public enum AdNotice
{
    Opened,
    Ended,

    /// <summary>The view has earned its reward.</summary>
    Rewarded,
    Closed,
}
