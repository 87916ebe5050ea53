/*
 * Answers interstitial and rewarded-video requests by opening a HouseCard and passing its notices
 * to the event for the kind asked for. Both kinds share one card field, so only one ad is up at a
 * time. Readiness and availability are flags for callers to read; the show methods do not check
 * them.
 */
namespace Quorvane.Desktop;

/// <summary>Stands in for the ad networks: every ad is the game's own <see cref="HouseCard"/>, so one is always ready.</summary>
public sealed class HouseAds : IAdMediation, IAdInformation
{
    private HouseCard? _card;

    public event Action<AdNotice>? RewardedVideoNoticed;

    public event Action<AdNotice>? InterstitialNoticed;

    public event Action<bool>? RewardedVideoAvailabilityChanged;

    public bool IsRewardedVideoAvailable { get; private set; }

    public bool IsInterstitialReady { get; private set; }

    /// <summary>
    /// The key is unused. The availability event fires before this returns, so handlers must be
    /// attached earlier to hear it.
    /// </summary>
    public void Initialize(string applicationKey) => SetVideoAvailable(true);

    public void SetVideoAvailable(bool available)
    {
        IsRewardedVideoAvailable = available;
        RewardedVideoAvailabilityChanged?.Invoke(available);
    }

    public void ValidateIntegration()
    {
    }

    public void LoadInterstitial() => IsInterstitialReady = true;

    public void ShowInterstitial()
    {
        IsInterstitialReady = false;
        Show(rewarded: false, notice => InterstitialNoticed?.Invoke(notice));
    }

    public void ShowRewardedVideo() => Show(rewarded: true, notice => RewardedVideoNoticed?.Invoke(notice));

    // The card counts frames, and a paused game has none.
    public void OnApplicationPause(bool paused)
    {
    }

    public string GetAdsInformation() => Report("house-video");

    public string GetInterstitialInformation() => Report("house-interstitial");

    private static string Report(string placement) => $$"""0~~~House~~~1~~~{"placementId":"{{placement}}"}""";

    private void Show(bool rewarded, Action<AdNotice> notify)
    {
        // A request made while a card is still up is dropped without any notice; closing destroys
        // the card, so the next request opens a new one.
        if (!_card.Exists())
        {
            _card = HouseCard.Open(rewarded, notify);
        }
    }
}
