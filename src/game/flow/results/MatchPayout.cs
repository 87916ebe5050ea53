namespace Quorvane;

/// <summary>
/// What a finished stage or endless run pays: its coins, the missions done for the first time with their stars and coins, and its
/// progress toward quests and achievements. It is paid once, as the first result of the match shows, and written at once, so that a
/// game killed while the result counts up keeps it all; the dialogs and panels that follow only show it.
/// </summary>
public sealed class MatchPayout
{
    private MatchPayout(bool wasPassed, IReadOnlyList<TaskType> newMissions, IReadOnlyList<QuestInfo> quests) =>
        (WasPassed, NewMissions, Quests) = (wasPassed, newMissions, quests);

    /// <summary>The stage had been won in the match's mode before.</summary>
    public bool WasPassed { get; }

    /// <summary>The missions that the match did for the first time, each of which brought a star.</summary>
    public IReadOnlyList<TaskType> NewMissions { get; }

    /// <summary>The quests to show after the match, those that it moved first.</summary>
    public IReadOnlyList<QuestInfo> Quests { get; }

    private static readonly TaskType[] Tasks = [TaskType.LEVEL_COMPLETE, TaskType.KILL_ALL_ENEMY, TaskType.UNDAMAGED];

    private static DataManager Rules => DataManager.Instance;

    private static MatchData Match => Rules.MatchData;

    private static DataGame Data => Preference.Data;

    /// <summary>Pays a won stage, unless this match has been paid.</summary>
    public static MatchPayout Victory() => Match.Payout ??= Pay(isWon: true);

    /// <summary>Pays a lost stage, unless this match has been paid.</summary>
    public static MatchPayout Defeat() => Match.Payout ??= Pay(isWon: false);

    /// <summary>Pays an endless run and counts its kills toward the endless mission, unless this run has been paid.</summary>
    public static MatchPayout Endless()
    {
        if (Match.Payout is { } paid)
        {
            return paid;
        }

        Data.EnermyKillInLevel += Match.EnemyDestroy;
        Data.BestKillEnemy = Math.Max(Data.BestKillEnemy, Match.EnemyDestroy);
        return Match.Payout = Pay(isWon: false);
    }

    private static MatchPayout Pay(bool isWon)
    {
        var wasPassed = ResultReport.IsStagePassed;
        var newMissions = isWon ? CompleteMissions() : [];
        Match.CoinColect *= Rules.HasBooster(BoosterType.COIN) ? 2 : 1;
        Rules.EarnGold("play-game", (int)Match.CoinColect);
        var quests = Rules.UpdateAndGet3QuestInfosAfterPlay();
        Rules.UpdateAchieveAfterPlay();
        Preference.Instance.SaveData();
        return new(wasPassed, newMissions, quests);
    }

    private static List<TaskType> CompleteMissions()
    {
        var stage = Data.ListStages[Data.CurrentStage];
        var reward = Rules.GetMissionReward(stage.Id, Rules.CurrentModeGame);
        var newMissions = new List<TaskType>(Tasks.Length);

        // A plain loop: a query over the tasks would be compiled in the frame that first shows a won stage.
        foreach (var task in Tasks)
        {
            var mission = stage.GetMission(Rules.CurrentModeGame, task);
            if (IsAchieved(task) && !mission.IsComplete)
            {
                mission.IsComplete = true;
                Match.CoinColect += reward;
                Data.StarColect++;
                newMissions.Add(task);
            }
        }

        return newMissions;
    }

    private static bool IsAchieved(TaskType task) => task switch
    {
        TaskType.KILL_ALL_ENEMY => Match.EnemyDestroy == Match.TotalEnemy,
        TaskType.UNDAMAGED => Match.IsUndamaged,
        _ => true,
    };
}
