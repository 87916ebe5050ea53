/*
 * Runs each ad view from request to close. A show method asks the mediation service for the ad,
 * and LogShow gives the view a fresh id. The service answers through notices, which Follow turns
 * into the watched and showing flags. On Closed, the handler for that kind of ad sends the
 * attribution events and finishes the log entry under the view's id; for a video it also runs
 * either the reward or the closed listener. OnStart has to subscribe the handlers before a notice
 * has any effect here.
 */
using Microsoft.Extensions.Logging;
using Quorvane;
using TavrelSDK.Singleton;

namespace TavrelSDK.Advertising;

/// <summary>Wraps the ad-mediation service: shows ads, pays a watched video's reward, and logs each view as it opens and closes.</summary>
public sealed class AdMediationManager : TRSDK_PersistentSingleton<AdMediationManager>
{
    public const string AttributionVideoAdsTrackKey = "VIDEO";
    public const string AttributionFullscreenAdsTrackKey = "FULLSCREEN";

    private bool _isFinishVideo;
    private bool _isShowingAds;
    private Guid _sessionId;

    public event Action<bool>? onVideoAvailableChanged;

    /// <summary>A rewarded video is ready.</summary>
    public bool isVideoAvail { get; private set; }

    public bool IsVideoAdsAvailable => Mediation.IsRewardedVideoAvailable;

    private Action? RewardedCompleteCallback { get; set; }

    private Action? RewardedClosedListenner { get; set; }

    private string mediationKeyAndroid => Engine.Service<Settings>().MediationKey;

    private IAdMediation Mediation => Engine.Service<IAdMediation>();

    public static void AdsAttributionOpenEventTracking(string ad_type) => Track("af_ad_opened_", ad_type);

    public static void AdsAttributionCompleteEventTracking(string ad_type) => Track("af_ad_complete_", ad_type);

    public bool CheckCanShowInterstitialAds() => true;

    /// <summary>Sets what runs when a video closes without its reward.</summary>
    public void AddRewardedClosedListenner(Action listener) => RewardedClosedListenner = listener;

    public void ShowRewardedAds(Action reward, string where, int level)
    {
        // Goes by the cached flag. When it is false the call does nothing, so the reward is
        // neither kept nor run.
        if (isVideoAvail)
        {
            RewardedCompleteCallback = reward;
            // Clears what an earlier view left behind; otherwise a video closed early would count
            // as watched.
            _isFinishVideo = false;
            Mediation.ShowRewardedVideo();
            LogShow(AdsType.RewardedVideo, where, level);
        }
    }

    /// <summary>Shows an interstitial, or loads one for the next time when none is ready.</summary>
    public void ShowInterstitialAd(string where, int level)
    {
        if (Mediation.IsInterstitialReady)
        {
            Mediation.ShowInterstitial();
            LogShow(AdsType.Interstitial, where, level);
        }
        else
        {
            Mediation.LoadInterstitial();
        }
    }

    protected override void OnStart()
    {
        Mediation.Initialize(mediationKeyAndroid);
        Mediation.ValidateIntegration();
        Mediation.LoadInterstitial();
        Mediation.InterstitialNoticed += OnInterstitial;
        // The first value is read directly; from then on the flag follows the change event alone.
        isVideoAvail = IsVideoAdsAvailable;
        Mediation.RewardedVideoNoticed += OnRewardedVideo;
        Mediation.RewardedVideoAvailabilityChanged += available =>
        {
            isVideoAvail = available;
            onVideoAvailableChanged?.Invoke(available);
        };
    }

    protected override void OnAppPause(bool paused) => Mediation.OnApplicationPause(paused);

    /// <summary>
    /// The kind goes into the event name in lower case and into the parameter as it stands: "VIDEO"
    /// gives af_ad_opened_video with af_type VIDEO.
    /// </summary>
    private static void Track(string prefix, string kind) =>
        Engine.Current.Service<IAttribution>().TrackEvent(prefix + kind.ToLowerInvariant(), ("af_type", kind));

    private void LogShow(AdsType type, string where, int level)
    {
        // While an ad is open the id has to stay that of the open view, because the close updates
        // the log entry by it.
        if (_isShowingAds)
        {
            return;
        }

        _sessionId = Guid.NewGuid();
        try
        {
            if (MediationInfo.GetAvailableAdsInformation() is { } network)
            {
                var source = type == AdsType.RewardedVideo ? network.Detail : network.Name;
                LogManager.LogAds(_sessionId.ToString(), type, network.Id, source, network.Name, where, level);
            }
        }
        catch (Exception error)
        {
            Engine.Log.LogDebug(error, "The log of an ad view was dropped.");
        }
    }

    private void OnRewardedVideo(AdNotice notice)
    {
        Follow(notice);
        if (notice != AdNotice.Closed || RewardedCompleteCallback is not { } reward)
        {
            return;
        }

        // A view ends once, however often the service says that it has closed. The reward may well ask for the next video.
        var (watched, view) = (_isFinishVideo, _sessionId);
        // Cleared before the reward runs: a reward that shows another video stores a new callback,
        // which clearing afterwards would wipe out. A repeated Closed then finds null and stops at
        // the check above.
        RewardedCompleteCallback = null;
        AdsAttributionOpenEventTracking(AttributionVideoAdsTrackKey);
        if (watched)
        {
            reward();
            AdsAttributionCompleteEventTracking(AttributionVideoAdsTrackKey);
        }
        else
        {
            RewardedClosedListenner?.Invoke();
        }

        LogManager.UpdateLogAds(view.ToString(), watched ? AdsStatus.Success : AdsStatus.Fail);
    }

    private void OnInterstitial(AdNotice notice)
    {
        Follow(notice);
        if (notice == AdNotice.Closed)
        {
            _isFinishVideo = true;
            // Loads the next one straight away, since ShowInterstitialAd shows nothing when none
            // is ready.
            Mediation.LoadInterstitial();
            AdsAttributionOpenEventTracking(AttributionFullscreenAdsTrackKey);
            AdsAttributionCompleteEventTracking(AttributionFullscreenAdsTrackKey);
            LogManager.UpdateLogAds(_sessionId.ToString(), AdsStatus.Success);
        }
    }

    private void Follow(AdNotice notice)
    {
        // Only ever switches the flag on, so the Closed notice that follows Rewarded does not undo
        // it. The outcome is read at Closed, so Rewarded counts only if it came first.
        _isFinishVideo |= notice == AdNotice.Rewarded;
        if (notice is AdNotice.Opened or AdNotice.Closed)
        {
            _isShowingAds = notice == AdNotice.Opened;
        }
    }
}
