/*
 * Tests rewarded videos, interstitials and the parsing of the mediation report through
 * GameController.AdsController and MediationInfo. Most cases run a whole game with the HouseAds
 * service, tap its HouseCard and then read rewards, reported events and socket messages. Where the
 * order of notices or a raw report matters, ScriptedAds is registered as the service instead.
 * Tests that read socket messages start from Online, which opens a session first.
 */
using KestoryNet;
using Quorvane.Desktop;
using TavrelSDK;

namespace Quorvane.Tests;

public sealed class AdsTests
{
    [Theory]
    [InlineData(true, 1, "Success", "af_ad_opened_video af_ad_complete_video")]
    [InlineData(false, 0, "Fail", "af_ad_opened_video")]
    public void OnlyAVideoWatchedToItsEndPays(bool watched, int expectedRewards, string status, string events)
    {
        using var game = Online();
        int rewards = 0;
        // The game clock stands still from here on, so the video has to reach its end without it.
        Clock.Scale = 0;

        GameController.AdsController.ShowReward(() => rewards++, "spin");
        game.Wait(4.9f);
        // Nothing is paid while the video is still open, even after 4.9 seconds.
        Assert.Equal(0, rewards);
        if (watched)
        {
            game.WatchAd();
        }
        else
        {
            game.Tap(game.Find<HouseCard>().ButtonClose);
        }

        // The extra wait would reveal a late or second reward.
        game.Wait(6);
        Assert.Equal(expectedRewards, rewards);
        Assert.Equal(events, AdEvents(game));
        // An abandoned view counts as watch_ads too; only the closing status and the complete
        // event tell the two outcomes apart.
        Assert.Contains("watch_ads", game.Reports.Names());
        var (shown, closed) = (Sent(game, CoreEvents.CS_AD_LOG), Sent(game, CoreEvents.CS_UPDATE_AD_LOG));
        Assert.Equal(("spin", "house-video", status), (shown["adWhere"], shown["adId"], closed["status"]));
        // The shared session id is what ties the closing message to its opening one.
        Assert.Equal(shown["sessionId"], closed["sessionId"]);
    }

    /// <summary>
    /// In the first row the reward arrives before the close and pays once, despite the second
    /// close. In the second row the first close has already ended the view, so the later reward
    /// pays nothing.
    /// </summary>
    [Theory]
    [InlineData(1, AdNotice.Opened, AdNotice.Rewarded, AdNotice.Closed, AdNotice.Closed)]
    [InlineData(0, AdNotice.Opened, AdNotice.Closed, AdNotice.Rewarded, AdNotice.Closed)]
    public void AViewEndsWithItsFirstClosedNotice(int expectedRewards, params AdNotice[] notices)
    {
        var network = new ScriptedAds();
        using var game = GameRun.AtHome(setup: new() { Services = services => services.Add<IAdMediation>(network) });
        int rewards = 0;

        GameController.AdsController.ShowReward(() => rewards++, "spin");
        Array.ForEach(notices, network.Notify);

        Assert.Equal(expectedRewards, rewards);
    }

    [Fact]
    public void WithoutAVideoThePlayerIsToldAndNothingIsReported()
    {
        using var game = GameRun.AtHome();
        ((HouseAds)game.Engine.Service<IAdMediation>()).SetVideoAvailable(false);

        // The callback fails the test if it runs at all, so no reward counter is needed.
        GameController.AdsController.ShowReward(() => Assert.Fail("Rewarded without a video."), "spin");

        Assert.Equal(TextData.NO_VIDEO_AVAI, game.Find<Toast>().Text.Text);
        Assert.False(game.Shows<HouseCard>());
        Assert.DoesNotContain("watch_ads", game.Reports.Names());
    }

    [Fact]
    public void AVideoButtonIsOffUntilAVideoIsReady()
    {
        using var game = GameRun.AtHome();
        var ads = (HouseAds)game.Engine.Service<IAdMediation>();
        var video = game.Find<MainController>().GameVictory.ButtonX2Gold.Node;
        var button = video.Require<AdButton>();
        // The panel and its button are switched on directly, which leaves availability as the one
        // thing that changes in the loop.
        game.Find<MainController>().GameVictory.Node.Active = video.Active = true;

        // Going from false to true shows that the button recovers by itself when a video arrives.
        foreach (bool ready in new[] { false, true })
        {
            ads.SetVideoAvailable(ready);
            game.Step(2);
            Assert.Equal((ready, ready, !ready), (button.Button.Interactable, button.Icon.Node.Active, button.Load.Node.Active));
        }
    }

    /// <summary>
    /// The rows are: switch off, switch on but a purchase made, and switch on without a purchase.
    /// Only the last shows an ad.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void InterstitialsNeedTheSwitchAndStopAfterAPurchase(bool enabled, bool hasBought, bool shows)
    {
        using var game = Online();
        (game.Save.GameConfig.EnableInterstitial, game.Save.IsMakePurchase) = (enabled, hasBought);

        GameController.AdsController.ShowInterstitial();
        game.Step(2);

        Assert.Equal(shows, game.Shows<HouseCard>());
        if (shows)
        {
            // Closing the card completes an interstitial, whereas closing a rewarded video early
            // counts as a failure.
            game.Tap(game.Find<HouseCard>().ButtonClose);
            Assert.Equal("af_ad_opened_fullscreen af_ad_complete_fullscreen", AdEvents(game));
            Assert.Equal("House", Sent(game, CoreEvents.CS_AD_LOG)["adSource"]);
            Assert.Equal("Success", Sent(game, CoreEvents.CS_UPDATE_AD_LOG)["status"]);
            // Another interstitial must be ready once this one has closed.
            Assert.True(game.Engine.Service<IAdMediation>().IsInterstitialReady);
        }
    }

    [Fact]
    public void TheReportNamesEachNetworksPlacementAndSkipsWhatIsMalformed()
    {
        const string pool = """{"controllerConfig":{"instancesMap":{"rewardedVideo":[{"instances":["i0","i1"]}]}}}""";
        // A record has four fields split by ~~~: the second is the name, the third is available
        // only when it is 1, and the fourth is JSON holding the placement. Short lacks the JSON
        // and Broken cannot be parsed, so both are dropped. First takes the exact key placementId
        // over PlacementId. A, B and C share a pool of two instances, so they get i0, i1 and the
        // default.
        string[] records =
        [
            "0~~~Off~~~0~~~{}",
            """x~~~First~~~1~~~{"PlacementId":"second","placementId":"first"}""",
            "0~~~Short~~~1",
            "0~~~Broken~~~1~~~{",
            """0~~~Blank~~~yes~~~{"adUnitId":"","zoneId":"unseen"}""",
            $"0~~~A~~~1~~~{pool}",
            $"0~~~B~~~1~~~{pool}",
            $"0~~~C~~~1~~~{pool}",
        ];
        // The closing separator leaves an empty piece at the end, which must not become a network.
        var plugIn = new ScriptedAds { Report = string.Join("$$$", records) + "$$$" };
        using var game = new GameRun(new() { Services = services => services.Add<IAdInformation>(plugIn) });

        Assert.Equal(
            ["Off False default", "First True first", "Blank False default", "A True i0", "B True i1", "C True default"],
            MediationInfo.GetAdsInformation()!.Select(network => $"{network.Name} {network.Available} {network.Id}"));
        // Off comes earlier in the report but is unavailable, so First is chosen.
        Assert.Equal("First", MediationInfo.GetAvailableAdsInformation()?.Name);
        // The plug-in throws on this call, and the caller must get null instead of the exception.
        Assert.Null(MediationInfo.GetInterstitialInformation());
    }

    /// <summary>
    /// Connects and receives the session message before the step, so that the ad messages which
    /// Sent looks for can go out.
    /// </summary>
    private static GameRun Online()
    {
        var game = GameRun.AtHome();
        game.Socket.Connect();
        game.Socket.Receive(CoreEvents.SC_INIT_SESSION, """{"type":0}""");
        game.Step();
        return game;
    }

    private static string AdEvents(GameRun game) =>
        string.Join(' ', game.Reports.Names(EventChannel.Attribution).Where(name => name.StartsWith("af_ad", StringComparison.Ordinal)));

    /// <summary>
    /// Fails unless exactly one message has this name, so a test may call it only while a single
    /// view has been logged. Values become strings, whatever their JSON type.
    /// </summary>
    private static Dictionary<string, string> Sent(GameRun game, string name) =>
        Assert.Single(game.Socket.Sent, sent => sent.Name == name).Message.EnumerateObject()
            .ToDictionary(field => field.Name, field => field.Value.ToString());

    /// <summary>
    /// Stands in for the ad service or the information plug-in, depending on the interface it is
    /// registered under. Showing a video does nothing here; the test plays the view by calling
    /// Notify.
    /// </summary>
    private sealed class ScriptedAds : IAdMediation, IAdInformation
    {
        public event Action<AdNotice>? RewardedVideoNoticed;

        /// <summary>
        /// Nothing raises this event, so the empty accessors drop the subscriber.
        /// </summary>
        public event Action<AdNotice>? InterstitialNoticed { add { } remove { } }

        public event Action<bool>? RewardedVideoAvailabilityChanged { add { } remove { } }

        public string? Report { get; init; }

        public bool IsRewardedVideoAvailable => true;

        public bool IsInterstitialReady => false;

        public void Notify(AdNotice notice) => RewardedVideoNoticed?.Invoke(notice);

        public string? GetAdsInformation() => Report;

        public string? GetInterstitialInformation() => throw new InvalidOperationException("The plug-in has crashed.");

        public void Initialize(string applicationKey) { }

        public void ValidateIntegration() { }

        public void LoadInterstitial() { }

        public void ShowInterstitial() { }

        public void ShowRewardedVideo() { }

        public void OnApplicationPause(bool paused) { }
    }
}
