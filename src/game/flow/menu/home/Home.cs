/*
 * Shows the chosen ship, escort and power core, and routes taps to the map, the upgrade page and
 * the dialogs. OnStart binds the handlers, fills the page and starts the looping decorations.
 * After that InitInfo redraws everything from the saved data whenever a caller asks, such as
 * MainController on a new day or a change of language. OnUpdate repeats only the parts that depend
 * on time.
 */
namespace Quorvane;

/// <summary>The middle page: the player's craft, and the ways to everything else.</summary>
public sealed partial class Home : GameState
{
    /// <summary>
    /// Drones open when LastCompleteStage reaches 25.
    /// </summary>
    private const int LastStageWithoutDrones = 24;

    public Button ButtonPlay = null!;
    public Button ButtonSelectMain = null!;
    public Button ButtonSelectSub = null!;
    public Button ButtonSelectPowerCore = null!;
    public Button ButtonDrone = null!;
    public Button ButtonRank = null!;
    public Button ButtonProfile = null!;
    public Skeleton ShipPreview = null!;
    public Skeleton TinyShipPreview = null!;
    public Image ImagePowercore = null!;
    public Image ImageAvatar = null!;
    public Label TextName = null!;
    public Image ShipUpgradeWarning = null!;
    public Image TinyUpgradeWarning = null!;
    public Image CoreUpgradeWarning = null!;

    /// <summary>Three on the left and then three on the right; they light up in pairs.</summary>
    public Skeleton[] DecorationAnimations = null!;

    /// <summary>
    /// The running build-up animation of ShipPreview, held so that the next ShowCraft can stop it.
    /// </summary>
    private Tween? _tween;
    private Ticker _oneSecond;

    private static bool HasDrones => Rules.LastCompleteStage > LastStageWithoutDrones;

    /// <summary>
    /// Looked up at each read, as are Escort and Core, so a newly chosen part appears at the next
    /// refresh without being stored here.
    /// </summary>
    private static Part Ship => Profile.GetPart(PartType.MAIN, Rules.CurrentShip);

    private static Part Escort => Profile.GetPart(PartType.SUB, Rules.CurrentTinyShip);

    private static Part Core => Profile.GetPart(PartType.COREPOWER, Rules.CurrentPowerCore);

    public static void ShowMap() => MainController.SelectStage.Open();

    public override void Open()
    {
        base.Open();
        InitInfo();
        InitDrone();
        // Brings the pager back, which an overlay switches off when it opens.
        MainController.GoHome(false);
    }

    /// <summary>Refreshes the whole screen.</summary>
    public void InitInfo()
    {
        // Nothing below binds a handler, so the refresh can be repeated at will. The drone button
        // is left out; Open and OnStart call InitDrone themselves.
        ShowCraft();
        InitRemoteButtons();
        InitRewards();
        InitOffers();
        CheckUpgradeWarning();
        InitPvp();
    }

    /// <summary>Shows or hides the two buttons that follow the remote configuration as soon as it arrives.</summary>
    public void InitRemoteButtons()
    {
        var config = Data.GameConfig;
        ButtonOnlineReward.Node.Active = config.EnableOnlineReward && !Data.TutorialInfo.FirstUpgrade;
        ButtonChrismasEvent.Node.Active = config.ChristmasEvent && !Data.IsBuyChristmasPack && Rules.LastStage >= SeasonalPackStage;
    }

    public void InitDrone() => ShowLocked(ButtonDrone, !HasDrones);

    /// <summary>Shows an arrow over each part whose next level the coins would pay for.</summary>
    public void CheckUpgradeWarning()
    {
        // Below a LastStage of 2 the arrows are not touched and keep the state they had.
        if (Rules.LastStage > 1)
        {
            ShipUpgradeWarning.Node.Active = Profile.Coin >= Rules.GetUpgradePriceShip(Ship.Id, Ship.Level);
            TinyUpgradeWarning.Node.Active = Profile.Coin >= Rules.GetUpgradePriceTinyShip(Escort.Id, Escort.Level);
            CoreUpgradeWarning.Node.Active = Profile.Coin >= Rules.GetUpgradePricePowercore(Core.Id, Core.Level);
        }
    }

    /// <summary>
    /// Handlers are added here and not in Open or InitInfo, which run repeatedly and would make one
    /// tap act several times.
    /// </summary>
    protected override void OnStart()
    {
        ButtonPlay.Clicked += ShowMap;
        ButtonSelectMain.Clicked += () => OpenUpgrade(PartType.MAIN);
        ButtonSelectSub.Clicked += () => OpenUpgrade(PartType.SUB);
        ButtonSelectPowerCore.Clicked += () => OpenUpgrade(PartType.COREPOWER);
        ButtonDrone.Clicked += OpenDrones;
        ButtonRank.Clicked += () => Dialogs.DialogRank.Show();
        ButtonProfile.Clicked += () => Dialogs.DialogProfile.ShowMyProfile();
        ButtonPvP.Clicked += EnterPvp;
        BindRewards();
        BindOffers();
        InitInfo();
        InitDrone();
        Decorate();
    }

    protected override void OnUpdate()
    {
        // Only what changes with time is repeated here: the online reward's countdown, the end of
        // the super offer and the PvP season.
        if (_oneSecond.Tick())
        {
            CheckOnlineReward();
            CheckSuperOffer();
            CheckPvpSeason();
        }
    }

    /// <summary>
    /// Only greys the images and leaves the button clickable, so the click handlers must test the
    /// lock again, as OpenDrones and EnterPvp do to explain it with a toast.
    /// </summary>
    private static void ShowLocked(Button button, bool isLocked) => button.Node.AllInChildren<Image>()
        .ForEach(image => image.Material = PrefabController.GreyIf(isLocked));

    private static void OpenUpgrade(PartType kind)
    {
        MainController.TabOption.SetFocus(MenuPage.Upgrade);
        // The value of PartType serves as the tab's index, so the order of the upgrade tabs must
        // match the enum.
        MainController.UpgradePanel.UpgradeTab.SetFocus((int)kind);
    }

    private static void OpenDrones()
    {
        if (HasDrones)
        {
            Dialogs.DialogDrone.Show();
        }
        else
        {
            Dialogs.Toast.Show(TextData.REQUIRE_DRONE);
        }
    }

    private void ShowCraft()
    {
        var registry = GameController.PrefabController;
        SetSkeletonData(ShipPreview, registry.ShipsConstructAsset[Ship.Id]);
        // Set after the skeleton data, because the skin is looked up by name in the data of that
        // ship.
        SetSkeletionSkin(ShipPreview, Ship.NameSkin);
        // A refresh can come while the last animation still runs, and two would then move the same
        // skeleton.
        _tween?.Kill();
        _tween = PartLook.Construct(ShipPreview);
        SetSkeletionSkin(TinyShipPreview, Escort.NameSkin);
        ImagePowercore.Picture = registry.GetPowerCoreSprite(Core.Rank, Core.Id);
        ImageAvatar.Picture = registry.SpriteAvatar[Ship.Id];
        TextName.Text = TextData.SHIP_NAME[Ship.Id];
    }

    /// <summary>
    /// Starts loops that nothing here keeps or stops, so it is called once, from OnStart; a second
    /// call would stack them.
    /// </summary>
    private void Decorate()
    {
        void LightPair(int left)
        {
            SetAnim(DecorationAnimations[left], "animation", loop: false);
            // The right-hand partner sits three places on, which gives the pairs 0 and 3, 1 and 4,
            // 2 and 5.
            SetAnim(DecorationAnimations[left + 3], "animation", loop: false);
        }

        // The pairs light at 2, 2.7 and 3.4 seconds of each round.
        Tween.Sequence(this).Repeat()
            .Wait(2).Call(() => LightPair(0))
            .Wait(0.7f).Call(() => LightPair(1))
            .Wait(0.7f).Call(() => LightPair(2));
        Tween.Sequence(this).Wait(0.5f).Then(BoxEff.Node.Wiggle()).Wait(0.5f).Repeat();
        // The arrows move whether shown or not; CheckUpgradeWarning only switches their nodes on
        // and off.
        ShipUpgradeWarning.Node.MoveLocalYTo(150, 0.3f).Yoyo();
        TinyUpgradeWarning.Node.MoveLocalYTo(80, 0.3f).Yoyo();
        CoreUpgradeWarning.Node.MoveLocalYTo(80, 0.3f).Yoyo();
    }
}
