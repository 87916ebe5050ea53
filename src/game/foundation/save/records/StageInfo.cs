namespace Quorvane;

/// <summary>The player's progress in one stage.</summary>
public sealed class StageInfo
{
    public const int Modes = 3;
    public const int MissionsPerMode = 3;

    public int Id;

    /// <summary>Nine missions, by mode and then by task.</summary>
    public MissionStatus[] MissionsStatus = Utilss.Fill(Modes * MissionsPerMode, MissionStatus.Create);
    public bool IsOpen;

    /// <summary>The mode last chosen here: 0 normal, 1 hard, 2 hell.</summary>
    public int CurrentMode;

    /// <summary>Won at least once in normal mode.</summary>
    public bool IsCleared => MissionsStatus[0].IsComplete;

    /// <summary>The stars that the player must own before this stage opens.</summary>
    public int StarRequire => Id switch
    {
        10 => 20,
        20 => 50,
        30 => 80,
        40 => 120,
        _ => 0,
    };

    public MissionStatus GetMission(int mode, TaskType task) => MissionsStatus[mode * MissionsPerMode + (int)task];
}
