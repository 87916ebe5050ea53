namespace Quorvane;

/// <summary>The page of the daily quests and the achievements.</summary>
public sealed class AchievPanel : GameState
{
    public void RefeshDailyQuest()
    {
    }
}
