namespace Quorvane;

/// <summary>The stored states of a quest or an achievement.</summary>
public static class GoalStatus
{
    public const int Running = 0;
    public const int Claimable = 1;
    public const int Claimed = 2;
}
