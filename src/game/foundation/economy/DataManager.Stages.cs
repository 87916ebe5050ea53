namespace Quorvane;

public sealed partial class DataManager
{
    /// <summary>The index before the first closed stage.</summary>
    public int LastStage
    {
        get
        {
            var firstClosed = Array.FindIndex(Data.ListStages, 1, MyConst.MAX_STAGE - 1, stage => !stage.IsOpen);
            return (firstClosed < 0 ? MyConst.MAX_STAGE : firstClosed) - 1;
        }
    }

    /// <summary>The highest cleared stage index; 0 also when none is cleared.</summary>
    public int LastCompleteStage => Math.Max(0, HighestCleared);

    /// <summary>The stage that the player is working on, counted from 1.</summary>
    public int StuckLevel => Math.Min(HighestCleared + 2, MyConst.MAX_STAGE);

    public int CountStars => Data.ListStages.Sum(stage => stage.MissionsStatus.Count(mission => mission.IsComplete));

    private static int HighestCleared => Array.FindLastIndex(Data.ListStages, stage => stage.IsCleared);

    /// <summary>A stage's stars in each of the three modes.</summary>
    public int[] StarOfStage(int stage) => Utilss.Fill(
        StageInfo.Modes,
        mode => Enum.GetValues<TaskType>().Count(task => Data.ListStages[stage].GetMission(mode, task).IsComplete));
}
