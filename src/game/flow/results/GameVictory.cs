namespace Quorvane;

/// <summary>Pays a won stage: the coins collected, and a star and more coins for each mission done for the first time.</summary>
public sealed class GameVictory : ResultPanel
{
    private const float SecondsBetweenStars = 0.2f;

    public MissionItem[] MissionItems = null!;
    public Button ButtonX2Gold = null!;

    public override void Open()
    {
        var wasPassed = ResultReport.IsStagePassed;
        base.Open();
        AwardMissions();
        PayCoins();
        if (!Data.IsRateUs && Stage.Id is 19 or 29 or 39 or 49)
        {
            Dialogs.DialogRateUs.Show();
        }

        Rules.NumLose = 0;
        ButtonX2Gold.Node.Active = !HasCoinBooster && (!Data.TutorialInfo.FirstUpgrade || Data.GameConfig.ShowRewardSoon);
        ResultReport.Victory(wasPassed, Rules.StarOfStage(Stage.Id)[Rules.CurrentModeGame]);
    }

    protected override void OnStart()
    {
        ButtonBack.Clicked += LeaveForMap;
        ButtonUpgrade.Clicked += Next;
        ButtonX2Gold.Clicked += () => OfferCoinsForVideo(ButtonX2Gold.Node, "victory-ads", "watchad_x2gold", Coins, flyFrom: TextX2Coin);
    }

    private static bool IsAchieved(TaskType task) => task switch
    {
        TaskType.KILL_ALL_ENEMY => Match.EnemyDestroy == Match.TotalEnemy,
        TaskType.UNDAMAGED => Match.IsUndamaged,
        _ => true,
    };

    private void AwardMissions()
    {
        var awarded = 0;
        foreach (var row in MissionItems)
        {
            var mission = Stage.GetMission(Rules.CurrentModeGame, row.TaskType);
            var isNew = IsAchieved(row.TaskType) && !mission.IsComplete;
            mission.IsComplete |= isNew;
            row.SetCoin(MissionReward);
            row.SetDone(mission.IsComplete);
            if (isNew)
            {
                Match.CoinColect += MissionReward;
                Data.StarColect++;
                GameController.PrefabController.StartStarEffect(row.ImageStar.Element, SecondsBetweenStars * awarded++);
            }
        }
    }

    private void Next()
    {
        var target = Data.ListStages[Math.Min(Stage.Id + 1, MyConst.MAX_STAGE - 1)];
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
