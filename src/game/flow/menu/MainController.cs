namespace Quorvane;

/// <summary>Runs the menu: its five pages, the panels that open in their place, the top bar and the clocks.</summary>
public sealed partial class MainController : StageController
{
    private const float TabResizeSeconds = 0.1f;

    public Tab TabOption = null!;
    public MySnapScroll MySnapScroll = null!;

    /// <summary>Its size is that of a tab button at rest.</summary>
    public Picture SpriteNormal = null!;

    /// <summary>Its size is that of the focused tab button.</summary>
    public Picture SpriteFocus = null!;

    public CardsPanel CardsPanel = null!;
    public UpgradePanel UpgradePanel = null!;
    public Home Home = null!;
    public AchievPanel AchievPanel = null!;
    public ShopPanel ShopPanel = null!;
    public SelectStage SelectStage = null!;
    public StartGame StartGame = null!;
    public StartGameEndless StartGameEndless = null!;
    public GameVictory GameVictory = null!;
    public GameDefeat GameDefeat = null!;
    public Image DotAchievement = null!;
    public Image DotShop = null!;

    public bool IsDailyQuestWarning { get; private set; }

    public bool IsAchievementWarning { get; private set; }

    private static DataGame Data => Preference.Data;

    private static Profile Profile => Preference.Profile;

    private static DataManager Rules => DataManager.Instance;

    private static DialogManager Dialogs => GameController.DialogManager;

    private OverlayPanel[] Overlays => [StartGame, SelectStage, StartGameEndless, GameVictory, GameDefeat];

    /// <summary>Opens the first closed stage, once the one before it is cleared and the player has the stars for it.</summary>
    public void CheckStageAvailable()
    {
        var last = Rules.LastStage;
        if (last + 1 < MyConst.MAX_STAGE && Data.ListStages[last].IsCleared)
        {
            var next = Data.ListStages[last + 1];
            next.IsOpen = Rules.CountStars >= next.StarRequire;
        }
    }

    public override void OnStageOpen()
    {
        GameController.AudioController.PlayLoop(Sounds.MenuMusic);
        DotShop.Node.Active = !Data.IsClaimedGiftDaily;
        ShowOfferOfTheDay();
        CheckDailyPremium();
        GameController.APIHelper.UpdateMyInfo();
        Preference.Instance.SaveData();
    }

    /// <summary>Marks the achievement tab while a quest, a combo of quests or an achievement has a reward waiting.</summary>
    public void CheckAchievementAndQuest()
    {
        IsDailyQuestWarning = AchievPanel.HasComboWaiting || Data.QuestInfos.Exists(quest => quest.Status == GoalStatus.Claimable);
        IsAchievementWarning = Array.Exists(Data.AchieveInfos, achievement => achievement.Status == GoalStatus.Claimable);
        DotAchievement.Node.Active = IsDailyQuestWarning || IsAchievementWarning;
    }

    /// <summary>Shows the five pages, or the stage map in their place.</summary>
    public void GoHome(bool isStartGame)
    {
        MySnapScroll.Node.Active = !isStartGame;
        if (isStartGame)
        {
            SelectStage.Open();
        }
    }

    /// <summary>Comes back from an endless run, which its result dialog has paid.</summary>
    public void AfterPlayEndless()
    {
        MatchPayout.Endless();
        CheckAchievementAndQuest();
        StartGameEndless.Open();
        Rules.MatchData.Reset();
    }

    /// <summary>Opens the play scene for the match that was last prepared.</summary>
    public void Play() => GameController.ScreenManager.OpenStage(ScreenManager.GAME_SCENE.PLAY);

    /// <summary>Brings the pages, and a panel that is open in their place, into the current language.</summary>
    public void RefreshTexts()
    {
        Home.InitInfo();
        ShopPanel.RefreshInfo();
        UpgradePanel.RefeshInfo();
        CardsPanel.RefeshInfo();
        AchievPanel.RefeshDailyQuest();
        Array.Find(Overlays, overlay => overlay.Node.Active)?.RefreshTexts();
    }

    protected override void OnCreate()
    {
        Rules.UseDefaultParts();
        CheckStageAvailable();
    }

    protected override void OnStart()
    {
        SceneAssets.PrepareMenu(SelectStage.GreyOnOpening);

        // The loading dialog still covers the menu, so the day's offer is made and its texts set out now rather than as it opens.
        OfferOfTheDay?.GetReady();
        Clock.Scale = 1;
        MySnapScroll.SetFocusCallBack(OnSwiped);
        TabOption.SetFocusCallBack(OnTabFocused);
        TabOption.SetFocus(MenuPage.Home);
        BindTopBar();
        Rules.GetAchieveInfo(AchieveType.COLLECT_STARS)?.UpdateValue(Rules.CountStars);
        CheckAchievementAndQuest();
        GameController.APIHelper.GetPvpInfo();
    }

    /// <summary>The offer that opens as the menu shows, after the daily reset; none on the other arrivals of a day.</summary>
    private static PackDialog? OfferOfTheDay =>
        Rules.IsShowSuperOffer ? Dialogs.DialogSuperVandrel : Rules.IsShowPremiumOffer ? Dialogs.DialogStarterPackage : null;

    private static void ShowOfferOfTheDay()
    {
        OfferOfTheDay?.Show();
        Rules.IsShowSuperOffer = Rules.IsShowPremiumOffer = false;
    }

    private void OnSwiped()
    {
        if (MySnapScroll.MinTabIndex != TabOption.Value)
        {
            TabOption.SetFocus(MySnapScroll.MinTabIndex);
        }
    }

    private void OnTabFocused()
    {
        foreach (var button in TabOption.Buttons)
        {
            var isFocused = button == TabOption.ButtonFocus;
            button.Element.ResizeTo((isFocused ? SpriteFocus : SpriteNormal).Size, TabResizeSeconds);
            button.Node.GetInChildren<Label>()?.Node.Active = isFocused;
        }

        Array.ForEach(Overlays, overlay => overlay.Close());
        GoHome(false);
        MySnapScroll.SetMixTabIndex(TabOption.Value);
    }
}
