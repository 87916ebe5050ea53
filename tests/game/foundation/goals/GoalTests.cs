/*
 * Checks how quests and achievements gain progress, become claimable and are chosen for the play
 * screens. The Quest helper builds a quest for stages 5 to 9, and tests feed it a finished match
 * or a plain amount. The later tests go through DataManager, whose MatchData holds the result of
 * the match.
 */
namespace Quorvane.Tests;

public sealed class GoalTests : RulesTest
{
    /// <summary>
    /// The same won match, with 30 kills and 2 bosses, is fed to each quest. Stages count from 0,
    /// and the range 5 to 9 includes both ends, so stage 9 counts and stages 4 and 10 do not. Two
    /// bosses still add only 1.
    /// </summary>
    [Theory]
    [InlineData(QuestType.KILL_ENEMY, 5, true, 30)]
    [InlineData(QuestType.KILL_ENEMY_ENDLESS, 5, false, 0)]
    [InlineData(QuestType.KILL_ENEMY_ENDLESS, 5, true, 30)]
    [InlineData(QuestType.WIN_GAME, 9, false, 1)]
    [InlineData(QuestType.WIN_GAME, 10, false, 0)]
    [InlineData(QuestType.DESTROY_BOSS, 4, false, 0)]
    [InlineData(QuestType.DESTROY_BOSS, 5, false, 1)]
    [InlineData(QuestType.PLAY_NORMAL, 5, true, 0)]
    [InlineData(QuestType.UPGRADE_SHIP, 5, false, 0)]
    public void A_match_counts_toward_the_right_quests(QuestType type, int stage, bool isEndless, int progress)
    {
        var quest = Quest(type);
        quest.UpdateValue(new MatchData { Stage = stage, IsEndless = isEndless, IsWin = true, EnemyDestroy = 30, BossDestroy = 2 });

        Assert.Equal(progress, quest.CurrentValue);
    }

    [Fact]
    public void A_quest_is_claimable_at_its_target_and_no_sooner()
    {
        var quest = Quest(QuestType.KILL_ENEMY);
        quest.AddValue(240);
        Assert.Equal(GoalStatus.Running, quest.Status);
        // The sum of 270 is cut to the target of 250. Once claimed, further progress must not make
        // the quest claimable again.
        quest.AddValue(30);
        Assert.Equal((250, GoalStatus.Claimable), (quest.CurrentValue, quest.Status));
        quest.Status = GoalStatus.Claimed;
        quest.AddValue(1);
        Assert.Equal(GoalStatus.Claimed, quest.Status);
    }

    [Fact]
    public void Rewards_grow_with_progress_and_VIP_rank()
    {
        OpenStages(12);
        Profile.VipRank = 5;

        Assert.Equal(24000, Quest(QuestType.PLAY_NORMAL).Reward);
        // The text counts levels from 1, so stages 5 to 9 read as 6-10.
        Assert.Equal("Win 5 battles in levels 6-10", Quest(QuestType.WIN_GAME).GetDes());
    }

    [Fact]
    public void The_play_screens_show_the_quests_that_matter()
    {
        QuestType[] types = [QuestType.WATCH_ADS, QuestType.WIN_GAME, QuestType.UPGRADE_SHIP, QuestType.UPGRADE_TINY, QuestType.KILL_ENEMY];
        var quests = Data.QuestInfos = [.. types.Select(Quest)];
        quests[0].Status = quests[1].Status = GoalStatus.Claimed;
        Rules.MatchData.EnemyDestroy = 3;

        // Before a match the claimed quests are passed over, and the kill quest moves ahead of the
        // upgrades. Afterwards the quest that has just gained 3 kills leads, followed by the first
        // two of the list, though claimed.
        Assert.Equal([quests[4], quests[2], quests[3]], Rules.Get3QuestInfos());
        Assert.Equal([quests[4], quests[0], quests[1]], Rules.UpdateAndGet3QuestInfosAfterPlay());
    }

    [Fact]
    public void Achievements_count_past_their_threshold()
    {
        var kills = Rules.GetAchieveInfo(AchieveType.KILL_ENEMY)!;
        kills.CurrentValue = 9990;
        Rules.MatchData.EnemyDestroy = 30;
        Rules.UpdateAchieveAfterPlay();

        // Unlike a quest, an achievement is not cut at its threshold: 9990 + 30 gives 10020.
        Assert.Equal([10020, 0, 0, 0, 0, 0, 0, 1], Data.AchieveInfos.Select(achievement => achievement.CurrentValue));
        Assert.Equal((GoalStatus.Claimable, 15), (kills.Status, kills.Reward));
    }

    private static QuestInfo Quest(QuestType type)
    {
        var quest = new QuestInfo();
        quest.Init(type, 5, 9);
        return quest;
    }
}
