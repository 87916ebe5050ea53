/*
 * Starts the game at its home screen on an edited save and checks what the menu makes of it:
 * energy, premium, quest marks, unlocks and the duel button. Tests about time either store a
 * moment relative to the game clock with Ago or move that clock on, and then wait a little over a
 * second for the menu to notice.
 */
namespace Quorvane.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// 3000 seconds are one half hour and 1200 more, so energy has gone from 10 to 12 and 600
    /// seconds are left, just under 10:00 by the time the text is read. A time 600 seconds ahead
    /// gains nothing and starts a whole half hour, and a very long absence stops at the limit of
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(3000, 12, "09:5")]
    [InlineData(-600, 10, "29:5")]
    [InlineData(400 * 86400, 20, "FULL")]
    public void Energy_grows_back_while_the_player_is_away(int secondsAway, int energy, string countdown)
    {
        using var game = GameRun.AtHome(save => (save.PlayerProfile.Energy, save.PlayerProfile.TimeEnergy) = (10, Ago(secondsAway)));

        Assert.Equal($"{energy}/20", game.Menu.TextEnergy.Text);
        // The last digit is left open, since some seconds may pass while the game starts.
        Assert.StartsWith(countdown, game.Menu.TextEnergyCountDown.Text);
    }

    [Fact]
    public void Premium_keeps_the_energy_full_and_pays_daily_until_its_eighth_day_ends()
    {
        // 180 hours are seven and a half days, so premium is in its eighth day; the 12 hours added
        // later make 192, which is eight days exactly and ends it.
        using var game = GameRun.AtHome(save =>
            (save.IsPremium, save.TimeBuyPremium, save.PlayerProfile.Energy) = (true, Ago(180 * 3600), 3));

        game.Tap(game.Menu.ButtonAddEnergy);
        Assert.False(game.Shows<DialogBuyEnergy>());
        Assert.Equal((20, 400, TextData.UNLIMITED), (game.Profile.Energy, game.Profile.Gem, game.Menu.TextEnergy.Text));
        Assert.True(game.Menu.Home.PremiumGroup.Active);

        game.Time.Advance(TimeSpan.FromHours(12));
        game.Wait(1.1f);
        Assert.False(game.Save.IsPremium);
        Assert.False(game.Menu.Home.PremiumGroup.Active);
    }

    [Fact]
    public void Unlimited_energy_from_a_pack_needs_no_energy_offer()
    {
        // A negative argument to Ago gives a time ahead, here one hour: this field holds the end
        // of the unlimited energy, while TimeBuyPremium holds a start.
        using var game = GameRun.AtHome(save => (save.TimeUnlimitedEnergy, save.PlayerProfile.Energy) = (Ago(-3600), 3));

        game.Tap(game.Menu.ButtonAddEnergy);
        Assert.False(game.Shows<DialogBuyEnergy>());
        Assert.Equal(TextData.UNLIMITED, game.Menu.TextEnergy.Text);
    }

    /// <summary>
    /// Two claimed quests open the first combo and four the second. With three claimed and the
    /// first combo already taken nothing waits, so the mark is off.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    public void The_quest_tab_is_marked_while_a_combo_waits(int claimed, bool hasFirstCombo, bool isMarked)
    {
        using var game = GameRun.AtHome();
        // The slice is a new list but holds the same quest objects, so the status set here reaches
        // the save.
        game.Save.QuestInfos[..claimed].ForEach(quest => quest.Status = GoalStatus.Claimed);
        game.Save.ReceiveDailyCombo[0] = hasFirstCombo;

        game.Menu.CheckAchievementAndQuest();

        Assert.Equal(isMarked, game.Menu.DotAchievement.Node.Active);
    }

    [Fact]
    public void A_plus_button_leads_from_any_panel_to_the_bottom_of_the_shop()
    {
        using var game = GameRun.AtHome();
        var menu = game.Menu;
        (GameState, Button)[] ways = [(menu.SelectStage, menu.ButtonAddCoin), (menu.GameDefeat, menu.ButtonAddGem)];
        foreach (var (panel, plus) in ways)
        {
            // Back to the top, where Y is 1, before each round; otherwise the second would start
            // at the bottom and prove nothing.
            menu.ShopPanel.ListScroll.NormalizedPosition = Vector2.One;
            panel.Open();
            game.Tap(plus);
            game.Wait(1.5f);

            Assert.False(panel.Node.Active);
            Assert.True(menu.ShopPanel.Node.ActiveInHierarchy);
            Assert.Equal(0, menu.ShopPanel.Node.Position.X, 0.01);
            Assert.Equal(0, menu.ShopPanel.ListScroll.NormalizedPosition.Y, 0.01);
        }
    }

    [Fact]
    public void The_home_screen_holds_back_what_is_not_unlocked()
    {
        using var game = GameRun.AtHome(save =>
        {
            GameRun.Reach(save, 6);
            // With duels enabled and a reward waiting, the stage is what stands in the way: 6
            // reached, 20 required.
            save.GameConfig.EnablePvPMode = save.PvPSeasonInfo.AvailRewardClaim = true;
        });
        var home = game.Menu.Home;
        Assert.False(home.ButtonSuperVandrels.Node.Active);

        game.Tap(home.ButtonPvP);
        Assert.Equal(string.Format(TextData.STAGE_REQUIRE, 20), game.ToastText);
        game.Tap(home.ButtonDrone);
        Assert.Equal(TextData.REQUIRE_DRONE, game.ToastText);
    }

    [Fact]
    public void The_home_screen_follows_its_clocks_and_the_vip_rank()
    {
        using var game = GameRun.AtHome(save =>
        {
            GameRun.Reach(save, 11);
            save.PlayerProfile.VipRank = 3;
        });
        var home = game.Menu.Home;
        Assert.True(home.VipDot.Node.Active);
        Assert.Equal([1, 2, 3], game.Profile.CardsInfo.Where(card => card.IsUnlock[2]).Select(card => card.Id));
        Assert.True(home.ButtonSuperVandrels.Node.Active);

        game.Time.Advance(TimeSpan.FromHours(72));
        game.Wait(1.1f);
        Assert.False(home.ButtonSuperVandrels.Node.Active);

        (game.Save.TimeOnline, game.Save.IsClaimOnlineReward[0]) = (1250, true);
        // After 1250 seconds online 550 are left, shown as 09:10, so the text counts towards 1800.
        // The dot is lit at the same time because a later reward than the claimed first one is
        // already due.
        home.CheckOnlineReward();
        Assert.Equal(("09:10", true), (home.TextOnlineRW.Text, home.DotOnlineReward.Node.Active));
    }

    [Fact]
    public void A_new_day_brings_the_daily_bonus_back_to_the_home_screen()
    {
        using var game = GameRun.AtHome();
        var bonus = game.Menu.Home.ButtonDailyBonus;
        game.Tap(bonus);
        game.WaitForDialog<DialogDailyBonus>();
        game.Dialogs.HideAllDialog();
        Assert.False(bonus.Node.Active);

        game.Time.Advance(TimeSpan.FromDays(1));
        game.Wait(1.5f);
        game.Tap(bonus);

        game.WaitForDialog<DialogDailyBonus>();
    }

    /// <summary>
    /// The rows fix the order of the checks: without a login the reward is not reached even though
    /// it waits, and the lobby comes only when no reward is left.
    /// </summary>
    [Theory]
    [InlineData(-1, true, typeof(DialogPvPJoin))]
    [InlineData(1, true, typeof(DialogPvPFinish))]
    [InlineData(1, false, typeof(DialogPvpProfile))]
    public void The_pvp_button_asks_for_a_login_and_then_pays_the_season_before_the_lobby(int login, bool hasReward, Type opened)
    {
        using var game = GameRun.AtHome(Duels.Qualify);
        (game.Save.LoginType, game.Save.PvPSeasonInfo.AvailRewardClaim) = (login, hasReward);

        game.Tap(game.Menu.Home.ButtonPvP);

        // Assert.Single also fails if a second dialog is open, so the steps cannot pile up on each
        // other.
        Assert.IsType(opened, Assert.Single(game.Dialogs.ListDialogs, dialog => dialog.IsShown));
    }

    private static long Ago(int seconds) => PackedTime.Pack(Clock.Now.AddSeconds(-seconds));
}
