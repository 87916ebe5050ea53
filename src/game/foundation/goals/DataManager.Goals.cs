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
        // Plain loops: sorting and lookups made for these types would be compiled in the frame of the first result of a run.
        var quests = Data.QuestInfos;
        var moved = new bool[quests.Count];
        for (var i = 0; i < quests.Count; i++)
        {
            var before = quests[i].CurrentValue;
            quests[i].UpdateValue(MatchData);
            moved[i] = quests[i].CurrentValue != before;
        }

        var shown = new List<QuestInfo>(QuestsShown);
        foreach (var isMoved in (bool[])[true, false])
        {
            for (var i = 0; i < quests.Count && shown.Count < QuestsShown; i++)
            {
                if (moved[i] == isMoved)
                {
                    shown.Add(quests[i]);
                }
            }
        }

        return shown;
    }

    public void UpdateAchieveAfterPlay() => Array.ForEach(Data.AchieveInfos, achievement => achievement.UpdateValue(MatchData));
}
