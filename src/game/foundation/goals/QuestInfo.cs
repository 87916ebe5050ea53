namespace Quorvane;

/// <summary>The kinds of daily quest.</summary>
public enum QuestType
{
    WATCH_ADS,
    KILL_ENEMY,
    KILL_ENEMY_ENDLESS,
    UPGRADE_SHIP,
    UPGRADE_TINY,
    UPGRADE_POWER_CORE,
    WIN_GAME,
    USER_SUPER_BOOSTER,
    PLAY_ENDLESS_MODE,
    PLAY_NORMAL,
    DESTROY_BOSS,
    USE_BOOSTER,
    Size,
}

/// <summary>One of today's quests.</summary>
public sealed class QuestInfo
{
    public QuestType QuestType;

    /// <summary>The target.</summary>
    public int Value;
    public int CurrentValue;

    /// <summary>In coins.</summary>
    public int Reward;

    /// <summary>The first stage index in which wins and bosses count.</summary>
    public int Value1;

    /// <summary>The last stage index in which wins and bosses count.</summary>
    public int Value2;

    /// <summary>A <see cref="GoalStatus"/>.</summary>
    public int Status;

    public bool IsDone => CurrentValue >= Value;

    /// <summary>Whether this is a kind that the play screens list first.</summary>
    public bool IsIngame => Rule.IsIngame;

    private (int Target, int Coins, bool IsIngame) Rule => QuestType switch
    {
        QuestType.WATCH_ADS => (1, 5000, false),
        QuestType.KILL_ENEMY => (250, 10000, true),
        QuestType.KILL_ENEMY_ENDLESS => (200, 5000, false),
        QuestType.UPGRADE_SHIP => (3, 7000, false),
        QuestType.UPGRADE_TINY => (3, 7000, false),
        QuestType.UPGRADE_POWER_CORE => (2, 7000, false),
        QuestType.WIN_GAME => (5, 5000, true),
        QuestType.USER_SUPER_BOOSTER => (2, 6000, true),
        QuestType.PLAY_ENDLESS_MODE => (3, 5000, false),
        QuestType.PLAY_NORMAL => (10, 10000, true),
        QuestType.DESTROY_BOSS => (1, 6000, true),
        QuestType.USE_BOOSTER => (3, 5000, true),
        _ => throw new InvalidOperationException($"{QuestType} is not a quest."),
    };

    /// <summary>Starts the quest afresh, with a reward that grows with the stages opened.</summary>
    public void Init(QuestType type, int firstStage, int lastStage)
    {
        QuestType = type;
        Value = Rule.Target;
        CurrentValue = 0;
        Reward = (Rule.Coins + 1000 * (DataManager.Instance.LastStage / 5)) * (Preference.Profile.VipRank > 4 ? 2 : 1);
        Value1 = firstStage;
        Value2 = lastStage;
        Status = GoalStatus.Running;
    }

    public void AddValue(int amount) => UpdateValue(Utilss.AddClamped(CurrentValue, amount));

    public void UpdateValue(int progress)
    {
        CurrentValue = Math.Min(Value, progress);
        if (IsDone && Status == GoalStatus.Running)
        {
            Status = GoalStatus.Claimable;
        }
    }

    /// <summary>Counts a finished match.</summary>
    public void UpdateValue(MatchData match)
    {
        var isInRange = match.Stage >= Value1 && match.Stage <= Value2;
        AddValue(QuestType switch
        {
            QuestType.KILL_ENEMY => match.EnemyDestroy,
            QuestType.KILL_ENEMY_ENDLESS when match.IsEndless => match.EnemyDestroy,
            QuestType.WIN_GAME when isInRange && match.IsWin => 1,
            QuestType.USER_SUPER_BOOSTER => match.NumUseSuperBooster,
            QuestType.PLAY_ENDLESS_MODE when match.IsEndless => 1,
            QuestType.PLAY_NORMAL when !match.IsEndless => 1,
            QuestType.DESTROY_BOSS when isInRange => match.BossDestroy,
            QuestType.USE_BOOSTER => match.NumBooster,
            _ => 0,
        });
    }

    /// <summary>What the quest asks for, in the current language.</summary>
    public string GetDes() => string.Format(TextData.QUEST_DES[(int)QuestType], Value, Value1 + 1, Value2 + 1);
}
