/*
 * Claims quests, combos and achievements on their page and checks that each pays once and that the
 * rows follow the save. Open shows the page, so goals are set before it when a test needs them in
 * its first layout. Quests reads the list from the save at each use and therefore sees one that a
 * new day has put in its place.
 */
namespace Quorvane.Tests;

public sealed class QuestsPageTests : IDisposable
{
    private readonly GameRun _game = GameRun.AtHome(save => save.PlayerProfile.Coin = 0);

    private AchievPanel Page => _game.Menu.AchievPanel;

    private List<QuestInfo> Quests => _game.Save.QuestInfos;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Quests_and_their_combo_are_paid_once()
    {
        Quests[0].Status = GoalStatus.Claimed;
        Quests[3].UpdateValue(int.MaxValue);
        Open();
        var rows = Page.QuestContent.AllInChildren<QuestItem>();
        // Quest 3 can be claimed and comes first, the open ones keep their order, and quest 0,
        // already claimed, goes last.
        Assert.Equal([3, 1, 2, 4, 0], rows.Select(row => Quests.IndexOf(row.QuestInfo)));
        // Only one quest is claimed so far and the combo needs two, so this tap must pay nothing.
        _game.Tap(Page.ButtonBonusQuests[0]);
        Assert.Equal(0, _game.Profile.Gem);

        _game.DoubleTap(rows[0].ButtonClaim);
        Assert.True(_game.Menu.DotAchievement.Node.Active);
        _game.DoubleTap(Page.ButtonBonusQuests[0]);
        _game.Tap(Page.ButtonBonusQuests[1]);
        _game.Wait(0.5f);

        Assert.Equal((Quests[3].Reward, 5), (_game.Profile.Coin, _game.Profile.Gem));
        Assert.Equal((2 / 6f, 0.6f), (Page.ImageProcessQuest.Fill, rows[0].CanvasGroup.Alpha));
        Assert.False(_game.Menu.DotAchievement.Node.Active);
    }

    [Fact]
    public void A_watched_video_completes_its_quest()
    {
        Open();
        _game.Tap(Page.QuestItems[0].ButtonGo);
        _game.WatchAd();

        _game.WaitUntil(() => Page.QuestItems[0].ButtonClaim.Node.Active, 2);
        Assert.Equal(GoalStatus.Claimable, Quests[0].Status);
    }

    /// <summary>
    /// The day may change forwards, backwards, or through InitDaily before the page looks. Rank 2
    /// makes the new list six long instead of five, so rows left from the old day would fail the
    /// comparison.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(-3, false)]
    [InlineData(1, true)]
    public void The_rows_follow_a_new_day_whoever_sees_it_first(int days, bool isResetElsewhere)
    {
        Open();
        _game.Profile.VipRank = 2;
        _game.Time.Advance(TimeSpan.FromDays(days));
        if (isResetElsewhere)
        {
            _game.Rules.InitDaily();
        }

        _game.Wait(1.1f);

        Assert.Equal(6, Quests.Count);
        Assert.Equal(Quests, Page.QuestContent.AllInChildren<QuestItem>().Select(row => row.QuestInfo));
    }

    [Fact]
    public void An_achievement_comes_to_the_top_and_pays_each_of_its_levels()
    {
        _game.Rules.GetAchieveInfo(AchieveType.PLAY)!.UpdateValue(1500);
        Open();
        var row = Page.AchieveItems[(int)AchieveType.PLAY];

        // These are running totals: the levels pay 15, 30 and 50. 1500 plays complete all three at
        // once, yet a double tap may claim only one of them.
        foreach (var gems in (int[])[15, 45, 95])
        {
            _game.DoubleTap(row.ButtonClaim);
            Assert.Equal(gems, _game.Profile.Gem);
        }

        Assert.False(row.ButtonClaim.Node.Active || row.ButtonGo.Node.Active || _game.Menu.DotAchievement.Node.Active);
        Assert.All(row.ImageStars, star => Assert.Equal(Color.White, star.Color));
        Assert.Equal("1500/1000", row.TextProcess.Text);
    }

    /// <summary>
    /// NextValue completes exactly one level, so after the claim the row shows its go button. If
    /// the second tap reached that, the stage map would open.
    /// </summary>
    [Fact]
    public void A_double_tap_on_a_claim_does_not_press_the_go_that_takes_its_place()
    {
        var achievement = _game.Rules.GetAchieveInfo(AchieveType.PLAY)!;
        achievement.UpdateValue(achievement.NextValue);
        Open();

        _game.DoubleTap(Page.AchieveItems[(int)AchieveType.PLAY].ButtonClaim);

        Assert.Equal((1, false), (achievement.Level, _game.Shows<SelectStage>()));
    }

    /// <summary>
    /// The boss goal opens the map over the page, so the tab stays where it was.
    /// </summary>
    [Theory]
    [InlineData(AchieveType.UNLOCK_CARD, MenuPage.Cards, false)]
    [InlineData(AchieveType.UPGRADE_MAIN, MenuPage.Upgrade, false)]
    [InlineData(AchieveType.DESTROY_BOSS, MenuPage.Achievements, true)]
    public void Go_leads_to_where_the_goal_advances(AchieveType type, int page, bool opensMap)
    {
        Open();
        _game.Tap(Page.AchievTab.Buttons[1]);
        _game.Step();

        _game.Tap(Page.AchieveItems[(int)type].ButtonGo);

        Assert.Equal((page, opensMap), (_game.Menu.TabOption.Value, _game.Shows<SelectStage>()));
    }

    /// <summary>
    /// A value of 55 out of 40 is held at 1, and a maximum of 0 gives 0 instead of a division by
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(55, 40, 1)]
    [InlineData(10, 40, 0.25f)]
    [InlineData(3, 0, 0)]
    public void A_bar_stays_within_its_ends(long value, long max, float expected) => Assert.Equal(expected, Gauges.Share(value, max));

    private void Open() => _game.OpenPage(MenuPage.Achievements);
}
