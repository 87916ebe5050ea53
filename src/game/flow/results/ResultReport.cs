/*
 * Builds the closing reports of a stage from the match data and the save record. Victory and
 * Defeat send the analytics events and a level record, while Abandoned sends only the level
 * record. All three read the current stage and match when called, so they must run before either
 * is replaced.
 */
namespace Quorvane;

/// <summary>Tells analytics and the session server how a stage ended, and after the second asks leave to send reminders.</summary>
public static class ResultReport
{
    private const int ReminderStageNumber = 2;

    /// <summary>The current stage has been won in the current mode.</summary>
    public static bool IsStagePassed => Preference.Data.ListStages[Preference.Data.CurrentStage]
        .GetMission(DataManager.Instance.CurrentModeGame, TaskType.LEVEL_COMPLETE).IsComplete;

    private static MatchData Match => DataManager.Instance.MatchData;

    /// <summary>
    /// CurrentStage is an index from zero; the reports and the reminder check use the number from
    /// one.
    /// </summary>
    private static int StageNumber => Preference.Data.CurrentStage + 1;

    private static EventParam MissedEnemies => new("miss_enemy_percent", MissPercent(Match.EnemyDestroy, Match.TotalEnemy));

    private static EventParam Hits => new("damaged_count", Match.DamagedCount);

    /// <summary>
    /// The caller passes wasPassed as it stood before the payout. By now the payout has marked the
    /// stage complete, so IsStagePassed would make a first win look like a repeat.
    /// </summary>
    public static void Victory(bool wasPassed, int missionsDone)
    {
        LogEvents(AnalyticsController.WIN_GAME, MissedEnemies, new("mission_complete", missionsDone), Hits);
        LogLevel(wasPassed ? PassLevelStatus.Repass : PassLevelStatus.Pass, "");
        AskToRemind();
    }

    public static void Defeat()
    {
        LogEvents(AnalyticsController.LOSE_GAME, Hits, MissedEnemies);
        LogFailure($"wave_{Match.CurrentWave}");
    }

    /// <summary>The player has left a stage from its pause.</summary>
    public static void Abandoned()
    {
        LogFailure("pause and exit");
        AskToRemind();
    }

    private static void AskToRemind()
    {
        if (StageNumber == ReminderStageNumber)
        {
            NotificationController.RequestAuthNoti();
        }
    }

    /// <summary>
    /// Nothing offered counts as nothing missed, which also avoids dividing by zero. Integer
    /// division rounds the collected share down: 2 of 3 gives 100 - 66 = 34.
    /// </summary>
    private static int MissPercent(int collected, int offered) => offered == 0 ? 0 : 100 - collected * 100 / offered;

    /// <summary>
    /// The mode's name becomes part of the event name, so each mode has its own win and lose
    /// events; the details follow the common values.
    /// </summary>
    private static void LogEvents(string result, params EventParam[] details)
    {
        var analytics = GameController.AnalyticsController;
        analytics.LogEvent(
            $"{result}_{TextData.MODE_GAME[Match.ModeGame].ToLowerInvariant()}",
            $"{StageNumber}",
            [new("time", (int)Match.TimePlay), new("score", Match.Score), new("gold", (int)Match.CoinColect), .. details]);
        analytics.LogEvent("miss_gold", "percent", Match.MissCoinPercent);
        analytics.LogEvent("miss_powerup", "percent", MissPercent(Match.PowerUpColect, Match.AllPowerUp));
        analytics.LogEvent("miss_regen", "percent", MissPercent(Match.RegenCollect, Match.AllRegen));
        analytics.LogEvent("miss_super", "percent", MissPercent(Match.SuperCollect, Match.AllSuper));
    }

    /// <summary>
    /// A loss completes no mission, so IsStagePassed still tells here whether the stage had been
    /// won earlier.
    /// </summary>
    private static void LogFailure(string place) => LogLevel(IsStagePassed ? PassLevelStatus.FailAfterPassed : PassLevelStatus.Fail, place);

    private static void LogLevel(PassLevelStatus status, string place) =>
        LogManager.LogLevel(StageNumber, (LevelDifficulty)Match.ModeGame, (int)Match.TimePlay, status, place);
}
