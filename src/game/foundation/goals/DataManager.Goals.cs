namespace Quorvane;

public sealed partial class DataManager
{
    private const int QuestsShown = 3;

    public QuestInfo? GetQuestInfo(QuestType type) => Data.QuestInfos.Find(quest => quest.QuestType == type);

    public AchieveInfo? GetAchieveInfo(AchieveType type) => Array.Find(Data.AchieveInfos, achievement => achievement.AchieveType == type);

    /// <summary>The quests to show before a stage: running ones first, and of those the ones that a match advances.</summary>
    public List<QuestInfo> Get3QuestInfos() =>
        [.. Data.QuestInfos.OrderBy(quest => quest.Status != GoalStatus.Running ? 2 : quest.IsIngame ? 0 : 1).Take(QuestsShown)];

    /// <summary>Counts the finished match toward every quest and returns those to show, the ones that moved first.</summary>
    public List<QuestInfo> UpdateAndGet3QuestInfosAfterPlay()
    {
        var before = Data.QuestInfos.ToDictionary(quest => quest, quest => quest.CurrentValue);
        Data.QuestInfos.ForEach(quest => quest.UpdateValue(MatchData));
        return [.. Data.QuestInfos.OrderBy(quest => quest.CurrentValue == before[quest]).Take(QuestsShown)];
    }

    public void UpdateAchieveAfterPlay() => Array.ForEach(Data.AchieveInfos, achievement => achievement.UpdateValue(MatchData));
}
