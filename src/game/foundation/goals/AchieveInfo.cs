namespace Quorvane;

/// <summary>The eight achievements.</summary>
public enum AchieveType
{
    KILL_ENEMY,
    DESTROY_BOSS,
    COLLECT_STARS,
    UNLOCK_CARD,
    UPGRADE_MAIN,
    UPGRADE_TINY,
    UPGRADE_POWER_CORE,
    PLAY,
    Size,
}

/// <summary>A lifelong goal in three levels; progress carries over from one to the next.</summary>
public sealed class AchieveInfo
{
    public const int TopLevel = 2;

    public int Level;
    public AchieveType AchieveType;
    public int CurrentValue;

    /// <summary>A <see cref="GoalStatus"/>; claimed once every level is.</summary>
    public int Status;

    /// <summary>The threshold of the current level.</summary>
    public int NextValue => AchieveType switch
    {
        AchieveType.KILL_ENEMY => ByLevel(10000, 20000, 50000),
        AchieveType.DESTROY_BOSS => ByLevel(20, 50, 100),
        AchieveType.COLLECT_STARS => ByLevel(50, 200, 400),
        AchieveType.UNLOCK_CARD => ByLevel(5, 10, 15),
        AchieveType.UPGRADE_MAIN => ByLevel(50, 100, 150),
        AchieveType.UPGRADE_TINY => ByLevel(25, 50, 100),
        AchieveType.UPGRADE_POWER_CORE => ByLevel(10, 20, 50),
        AchieveType.PLAY => ByLevel(200, 500, 1000),
        _ => int.MaxValue,
    };

    /// <summary>The gems that the current level pays.</summary>
    public int Reward => ByLevel(15, 30, 50);

    public void AddValue(int amount) => UpdateValue(Utilss.AddClamped(CurrentValue, amount));

    public void UpdateValue(int progress)
    {
        CurrentValue = progress;
        if (progress >= NextValue && Status == GoalStatus.Running)
        {
            Status = GoalStatus.Claimable;
        }
    }

    /// <summary>Counts a finished match.</summary>
    public void UpdateValue(MatchData match) => AddValue(AchieveType switch
    {
        AchieveType.KILL_ENEMY => match.EnemyDestroy,
        AchieveType.DESTROY_BOSS => match.BossDestroy,
        AchieveType.PLAY => 1,
        _ => 0,
    });

    private int ByLevel(params ReadOnlySpan<int> values) => values[Math.Min(Level, TopLevel)];
}
