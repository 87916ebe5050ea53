/*
 * Presents a victory that ResultPanel.Open has paid through Pay, then leads on to the map. Open
 * has to call its base first, because the missions, coins and report all come from Payout and the
 * match it has settled. Both ways out end in LeaveForMap, but only Next moves on to another stage.
 */
namespace Quorvane;

/// <summary>Shows what a won stage paid: the coins collected, and a star and more coins for each mission done for the first time.</summary>
public sealed class GameVictory : ResultPanel
{
    private const float SecondsBetweenStars = 0.2f;

    public MissionItem[] MissionItems = null!;
    public Button ButtonX2Gold = null!;

    public override void Open()
    {
        base.Open();
        ShowMissions(Payout.NewMissions);
        CountUpCoins();
        // Ids start at zero, so these are the levels shown as 20, 30, 40 and 50.
        if (!Data.IsRateUs && Stage.Id is 19 or 29 or 39 or 49)
        {
            Dialogs.DialogRateUs.Show();
        }

        Rules.NumLose = 0;
        ButtonX2Gold.Node.Active = !HasCoinBooster && (!Data.TutorialInfo.FirstUpgrade || Data.GameConfig.ShowRewardSoon);
        ResultReport.Victory(Payout.WasPassed, Rules.StarOfStage(Stage.Id)[Rules.CurrentModeGame]);
    }

    protected override MatchPayout Pay() => MatchPayout.Victory();

    protected override void OnStart()
    {
        ButtonBack.Clicked += LeaveForMap;
        ButtonUpgrade.Clicked += Next;
        // Coins is read at the click and paid a second time, which doubles what the match brought.
        ButtonX2Gold.Clicked += () => OfferCoinsForVideo(ButtonX2Gold.Node, "victory-ads", "watchad_x2gold", Coins, flyFrom: TextX2Coin);
    }

    private void ShowMissions(IReadOnlyList<TaskType> newMissions)
    {
        var awarded = 0;
        foreach (var row in MissionItems)
        {
            row.SetCoin(MissionReward);
            row.SetDone(Stage.GetMission(Rules.CurrentModeGame, row.TaskType).IsComplete);
            if (newMissions.Contains(row.TaskType))
            {
                // The counter rises only for new stars, so they start at 0, 0.2 and 0.4 seconds
                // with no gap for missions done earlier.
                GameController.PrefabController.StartStarEffect(row.ImageStar.Element, SecondsBetweenStars * awarded++);
            }
        }
    }

    private void Next()
    {
        // The cap keeps the index inside the list: after the last stage the target is that stage
        // again.
        var target = Data.ListStages[Math.Min(Stage.Id + 1, MyConst.MAX_STAGE - 1)];
        // With too few stars the panel stays open and CurrentStage is unchanged.
        if (Rules.CountStars < target.StarRequire)
        {
            ShowToast(TextData.STAR_REQUIRE, target.StarRequire);
            return;
        }

        Data.CurrentStage = target.Id;
        LeaveForMap();
    }

    private void LeaveForMap()
    {
        SwitchTo(MainController.SelectStage);
        if (Rules.LastStage >= Data.GameConfig.StageShowAds)
        {
            GameController.AdsController.ShowInterstitial();
        }
    }
}
