/*
 * Presents a defeat after ResultPanel.Open has paid the match through Pay. Open then counts up the
 * coins, sets up the video offer, shows the upgrade tutorial if it is due, may offer an evolution
 * and finally reports the loss. _isTut carries the tutorial's state over to the later click on the
 * upgrade button.
 */
namespace Quorvane;

/// <summary>Shows the coins of a lost stage and offers ways to come back stronger.</summary>
public sealed class GameDefeat : ResultPanel
{
    private const int DefeatsBeforeOffer = 3;
    private const int LastStageWithoutOffer = 23;
    private const int LastStageWithoutVideo = 3;

    public Button ButtonRestart = null!;

    /// <summary>Its parent is the row of the video offer.</summary>
    public Button ButtonWatchVideo = null!;
    public Label TextCoin = null!;

    private bool _isTut;

    private static int VideoReward => 2 * MissionReward;

    private Node VideoRow => ButtonWatchVideo.Node.Parent!;

    public override void Open()
    {
        base.Open();
        CountUpCoins();
        TextCoin.Text = FormatUtil.FormatMoneyDetail(VideoReward);
        // Hidden during the first upgrade; otherwise shown once LastStage is 4 or more, or earlier
        // if the configuration says so.
        VideoRow.Active = !Data.TutorialInfo.FirstUpgrade && (Rules.LastStage > LastStageWithoutVideo || Data.GameConfig.ShowRewardSoon);
        _isTut = FirstUpgradeGuide.IsDue;
        if (_isTut)
        {
            FirstUpgradeGuide.Report();
            Engine.View.Arrange();
            Dialogs.TutorialController.ShowTutorial(ButtonUpgrade, TextData.UPGRADE_TUT, isGirlTalk: true);
        }

        // Raised before OfferEvolution, so this defeat counts too. A victory sets it back to zero,
        // so the offer needs a fourth defeat since the last win.
        Rules.NumLose++;
        OfferEvolution();
        ResultReport.Defeat();
    }

    protected override MatchPayout Pay() => MatchPayout.Defeat();

    protected override void OnStart()
    {
        ButtonBack.Clicked += () => SwitchTo(MainController.SelectStage);
        ButtonRestart.Clicked += () => SwitchTo(MainController.StartGame);
        ButtonUpgrade.Clicked += Upgrade;
        ButtonWatchVideo.Clicked += () => OfferCoinsForVideo(VideoRow, "defeat-ads", "watchad_defeat", VideoReward, ButtonWatchVideo.Node);
    }

    private static void OfferEvolution()
    {
        var ship = Profile.GetPart(PartType.MAIN, Profile.DefaultShip);
        // Stage ids start at zero, so the first stage that qualifies is id 24, shown to the player
        // as level 25.
        var isStuck = Rules.NumLose > DefeatsBeforeOffer && Stage.Id > LastStageWithoutOffer;
        if (isStuck && !Rules.IsShowOfferEvolution && ship.Rank < Part.MaxRank)
        {
            // Remembered in Rules, so that later defeats skip the offer while the flag stands.
            Rules.IsShowOfferEvolution = true;
            Dialogs.DialogInstantEvolution.Show(ship);
        }
    }

    private void Upgrade()
    {
        if (_isTut)
        {
            FirstUpgradeGuide.LeadToUpgrade();
        }
        else
        {
            MainController.TabOption.SetFocus(MenuPage.Upgrade);
        }
    }
}
