/*
 * Tests how ads are shown, paid, logged and reported, from the buttons that offer them to the
 * messages sent over the socket. GoTo brings a placement's button on screen, the game helpers skip
 * or watch the ad, and Sent, AdEvents and the recorded reports show the outcome. HouseAds serves
 * the ads unless a test registers ScriptedAds to control the notices or the plug-in's report.
 * Tests that read socket messages must start from Online, because the session has to be open by
 * then.
 */
using KestoryNet;
using Quorvane.Desktop;
using TavrelSDK;

namespace Quorvane.Tests;

public sealed class AdsTests
{
    /// <summary>
    /// Both rows open the same video. Watching it through gives one reward, Success and a complete
    /// event; closing it early gives none, Fail and the opened event alone.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "Success", "af_ad_opened_video af_ad_complete_video")]
    [InlineData(false, 0, "Fail", "af_ad_opened_video")]
    public void Only_a_video_watched_to_its_end_pays(bool watched, int expectedRewards, string status, string events)
    {
        using var game = Online();
        var rewards = 0;
        // A stopped game clock must not hold up the video or its reward.
        Clock.Scale = 0;

        GameController.AdsController.ShowReward(() => rewards++, "spin");
        // Waiting alone, without the end of the view, must not pay.
        game.Wait(4.9f);
        Assert.Equal(0, rewards);
        if (watched)
        {
            game.WatchAd();
        }
        else
        {
            game.Tap(game.Find<HouseCard>().ButtonClose);
        }

        // Six more seconds give a delayed or repeated reward time to show up in the count.
        game.Wait(6);
        Assert.Equal(expectedRewards, rewards);
        Assert.Equal(events, AdEvents(game));
        Assert.Contains("watch_ads", game.Reports.Names());
        // Sent insists on a single message of each name, so this also proves that the view was
        // logged once and closed once.
        var (shown, closed) = (Sent(game, CoreEvents.CS_AD_LOG), Sent(game, CoreEvents.CS_UPDATE_AD_LOG));
        Assert.Equal(("spin", "house-video", status), (shown["adWhere"], shown["adId"], closed["status"]));
        Assert.Equal(shown["sessionId"], closed["sessionId"]);
    }

    /// <summary>
    /// The second value is the event that proves payment. The daily quest has no such event, so
    /// null makes the test look at the saved quest instead.
    /// </summary>
    [Theory]
    [InlineData("second-chance", "use_second_change")]
    [InlineData("spin", "watch_ads_spin")]
    [InlineData("defeat-ads", "watchad_defeat")]
    [InlineData("victory-ads", "watchad_x2gold")]
    [InlineData("open-box", "watchad_openchest")]
    [InlineData("daily-quest", null)]
    public void Each_placement_is_logged_and_pays_only_for_a_whole_video(string placement, string? report)
    {
        using var game = Online();
        var button = GoTo(game, placement);
        // Evaluated afresh at each call: it has to be false after the skipped video and true after
        // the watched one.
        bool IsPaid() => report is null ? game.Save.QuestInfos[0].IsDone : game.Reports.Names().Contains(report);

        game.Tap(button);
        game.SkipAd();
        // The log message is read before the second view, since Sent would fail once two of them
        // exist.
        Assert.Equal((placement, false), (Sent(game, CoreEvents.CS_AD_LOG)["adWhere"], IsPaid()));

        game.Wait(0.5f);
        game.Tap(button);
        game.WatchAd();
        Assert.True(IsPaid());
        // The skipped view and the watched one both count.
        Assert.Equal(2, game.Reports.Names().Count(name => name == "watch_ads"));
    }

    [Fact]
    public void A_match_stands_still_behind_an_ad_and_goes_on_after_it()
    {
        using var game = GameRun.InMatch();
        // The match needs an enemy on the field, so that there is a position to compare.
        game.WaitUntil(() => game.Match.ListEnemy.Count > 0, seconds: 90);
        var enemy = game.Match.ListEnemy[0].Node;
        // Time and position are compared exactly, so even one frame of play behind the ad would
        // fail the test.
        var before = (game.Rules.MatchData.TimePlay, enemy.Position);

        GameController.AdsController.ShowReward(() => { }, "second-chance");
        game.Wait(6);
        Assert.Equal(before, (game.Rules.MatchData.TimePlay, enemy.Position));

        game.WatchAd();
        // Two steps are enough for the played time to move on once the ad has gone.
        game.Step(2);
        Assert.True(game.Rules.MatchData.TimePlay > before.TimePlay);
    }

    /// <summary>
    /// Stage 2 lies just below the configured threshold and stage 3 is the first that shows the ad.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Leaving_a_victory_shows_an_interstitial_from_the_configured_stage(int stageReached, bool shows)
    {
        using var game = GameRun.AtHome(save => GameRun.Reach(save, stageReached));
        // The switch is turned on so that the stage reached alone decides.
        game.Save.GameConfig.EnableInterstitial = true;

        game.Tap(Open(game, game.Menu.GameVictory).ButtonBack);

        Assert.Equal(shows, game.Shows<HouseCard>());
    }

    /// <summary>
    /// The notices are replayed in the order listed. A reward before the first close pays once and
    /// the second close adds nothing; a reward after the first close comes too late.
    /// </summary>
    [Theory]
    [InlineData(1, AdNotice.Opened, AdNotice.Rewarded, AdNotice.Closed, AdNotice.Closed)]
    [InlineData(0, AdNotice.Opened, AdNotice.Closed, AdNotice.Rewarded, AdNotice.Closed)]
    public void A_view_ends_with_its_first_closed_notice(int expectedRewards, params AdNotice[] notices)
    {
        var network = new ScriptedAds();
        // Registering the scripted service in the setup puts it in place before the game starts.
        using var game = GameRun.AtHome(setup: new() { Services = services => services.Add<IAdMediation>(network) });
        var rewards = 0;

        GameController.AdsController.ShowReward(() => rewards++, "spin");
        Array.ForEach(notices, network.Notify);

        Assert.Equal(expectedRewards, rewards);
    }

    [Fact]
    public void Without_a_video_the_player_is_told_and_nothing_is_reported()
    {
        using var game = GameRun.AtHome();
        ((HouseAds)game.Engine.Service<IAdMediation>()).SetVideoAvailable(false);

        // Reaching the callback is itself the failure, as there is no video to pay for.
        GameController.AdsController.ShowReward(() => Assert.Fail("Rewarded without a video."), "spin");

        Assert.Equal(TextData.NO_VIDEO_AVAI, game.ToastText);
        Assert.False(game.Shows<HouseCard>());
        Assert.DoesNotContain("watch_ads", game.Reports.Names());
    }

    [Fact]
    public void A_video_button_is_off_until_a_video_is_ready()
    {
        using var game = GameRun.AtHome();
        var ads = (HouseAds)game.Engine.Service<IAdMediation>();
        var video = game.Find<MainController>().GameVictory.ButtonX2Gold.Node;
        var button = video.Require<AdButton>();
        // Setting both nodes active skips the victory flow and leaves the button's state to video
        // availability.
        game.Find<MainController>().GameVictory.Node.Active = video.Active = true;

        foreach (var ready in new[] { false, true })
        {
            ads.SetVideoAvailable(ready);
            game.Step(2);
            // The button and its icon follow availability, and the loading sign shows the
            // opposite.
            Assert.Equal((ready, ready, !ready), (button.Button.Interactable, button.Icon.Node.Active, button.Load.Node.Active));
        }
    }

    /// <summary>
    /// The switch is necessary but not sufficient: a purchase suppresses the ad even when the
    /// switch is on.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void Interstitials_need_the_switch_and_stop_after_a_purchase(bool enabled, bool hasBought, bool shows)
    {
        using var game = Online();
        (game.Save.GameConfig.EnableInterstitial, game.Save.IsMakePurchase) = (enabled, hasBought);

        GameController.AdsController.ShowInterstitial();
        game.Step(2);

        Assert.Equal(shows, game.Shows<HouseCard>());
        if (shows)
        {
            // For an interstitial, closing is the normal end, so it is logged as Success.
            game.Tap(game.Find<HouseCard>().ButtonClose);
            Assert.Equal("af_ad_opened_fullscreen af_ad_complete_fullscreen", AdEvents(game));
            Assert.Equal("House", Sent(game, CoreEvents.CS_AD_LOG)["adSource"]);
            Assert.Equal("Success", Sent(game, CoreEvents.CS_UPDATE_AD_LOG)["status"]);
            // The service must have the next interstitial ready after the close.
            Assert.True(game.Engine.Service<IAdMediation>().IsInterstitialReady);
        }
    }

    [Fact]
    public void The_report_names_each_networks_placement_and_skips_what_is_malformed()
    {
        // Networks that share this pool take its instances in turn, and the third finds none left
        // and falls back to the default.
        const string pool = """{"controllerConfig":{"instancesMap":{"rewardedVideo":[{"instances":["i0","i1"]}]}}}""";
        // Fields are split by ~~~. Records with three fields or unreadable JSON vanish, while an
        // odd first field, as in First, does no harm. The flag must be 1 to mean available, so yes
        // reads as False. The key placementId is matched by exact case, which gives first and not
        // second.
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
        // Records are joined by $$$ with one more at the end, so the parser also meets an empty
        // last piece.
        var plugIn = new ScriptedAds { Report = string.Join("$$$", records) + "$$$" };
        using var game = new GameRun(new() { Services = services => services.Add<IAdInformation>(plugIn) });

        Assert.Equal(
            ["Off False default", "First True first", "Blank False default", "A True i0", "B True i1", "C True default"],
            MediationInfo.GetAdsInformation()!.Select(network => $"{network.Name} {network.Available} {network.Id}"));
        // The search follows report order and passes over Off, which is not available.
        Assert.Equal("First", MediationInfo.GetAvailableAdsInformation()?.Name);
        // An exception from the plug-in has to end as null here.
        Assert.Null(MediationInfo.GetInterstitialInformation());
    }

    /// <summary>
    /// The order matters: connect, receive the session message, then step so that the game can act
    /// on it before a test shows an ad.
    /// </summary>
    private static GameRun Online()
    {
        var game = GameRun.AtHome();
        game.Socket.Connect();
        game.Socket.Receive(CoreEvents.SC_INIT_SESSION, """{"type":0}""");
        game.Step();
        return game;
    }

    /// <summary>Brings the video button of a placement on screen.</summary>
    private static Button GoTo(GameRun game, string placement)
    {
        game.Save.GameConfig.ShowRewardSoon = true;
        switch (placement)
        {
            // The second chance is offered by a match that is lost, so one is opened and ended at
            // once.
            case "second-chance":
                game.Open(new MatchSetup());
                game.Match.GameOver();
                return game.WaitForDialog<DialogSecondChance>().ButtonYes;
            case "spin":
                game.Tap(game.Menu.Home.ButtonSpin);
                return game.WaitForDialog<DialogSpin>().ButtonAds;
            case "defeat-ads":
                return Open(game, game.Menu.GameDefeat).ButtonWatchVideo;
            case "victory-ads":
                return Open(game, game.Menu.GameVictory).ButtonX2Gold;
            case "open-box":
                game.Tap(game.Menu.Home.ButtonBox);
                game.Tap(game.WaitForDialog<DialogBox>().ButtonFreeBox);
                return game.WaitForDialog<DialogOpenBox>().ButtonWatchAd;
            // Takes the daily quest, and would take an unknown placement as well. Item 0 must stay
            // the quest that the payment check reads from the save at index 0.
            default:
                game.OpenPage(MenuPage.Achievements);
                return game.Menu.AchievPanel.QuestItems[0].ButtonGo;
        }
    }

    /// <summary>
    /// Waits two seconds after opening so that the buttons can be tapped, and returns the panel
    /// under its own type so that callers reach the buttons of that particular panel.
    /// </summary>
    private static T Open<T>(GameRun game, T panel)
        where T : ResultPanel
    {
        panel.Open();
        game.Wait(2);
        return panel;
    }

    /// <summary>
    /// Keeps the order of the attribution events and leaves out those that do not start with af_ad,
    /// so one string checks both content and sequence.
    /// </summary>
    private static string AdEvents(GameRun game) =>
        string.Join(' ', game.Reports.Names(EventChannel.Attribution).Where(name => name.StartsWith("af_ad", StringComparison.Ordinal)));

    /// <summary>
    /// Asserts that the message was sent exactly once, then flattens its JSON fields to strings for
    /// simple comparison.
    /// </summary>
    private static Dictionary<string, string> Sent(GameRun game, string name) =>
        Assert.Single(game.Socket.Sent, sent => sent.Name == name).Message.EnumerateObject()
            .ToDictionary(field => field.Name, field => field.Value.ToString());

    /// <summary>
    /// Serves as the mediation or as the information plug-in, according to the interface a test
    /// registers. The view never advances by itself; Notify raises the notices in the order the
    /// test wants.
    /// </summary>
    private sealed class ScriptedAds : IAdMediation, IAdInformation
    {
        public event Action<AdNotice>? RewardedVideoNoticed;

        public event Action<AdNotice>? InterstitialNoticed { add { } remove { } }

        public event Action<bool>? RewardedVideoAvailabilityChanged { add { } remove { } }

        public string? Report { get; init; }

        /// <summary>
        /// A video always has to be on offer, or the request would end in the notice that none is
        /// available.
        /// </summary>
        public bool IsRewardedVideoAvailable => true;

        public bool IsInterstitialReady => false;

        public void Notify(AdNotice notice) => RewardedVideoNoticed?.Invoke(notice);

        public string? GetAdsInformation() => Report;

        /// <summary>
        /// Simulates a crashing plug-in to prove that the caller contains the exception.
        /// </summary>
        public string? GetInterstitialInformation() => throw new InvalidOperationException("The plug-in has crashed.");

        public void Initialize(string applicationKey) { }

        public void ValidateIntegration() { }

        public void LoadInterstitial() { }

        public void ShowInterstitial() { }

        public void ShowRewardedVideo() { }

        public void OnApplicationPause(bool paused) { }
    }
}
