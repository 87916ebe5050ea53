namespace Quorvane;

/// <summary>What a stage asks for in each mode.</summary>
public enum TaskType
{
    LEVEL_COMPLETE,
    KILL_ALL_ENEMY,
    UNDAMAGED,
}

/// <summary>One task in one mode of a stage; a completed mission is a star.</summary>
public sealed class MissionStatus
{
    public int Id;
    public TaskType TaskType;
    public bool IsComplete;

    public static MissionStatus Create(int id) => new() { Id = id, TaskType = (TaskType)(id % StageInfo.MissionsPerMode) };
}
