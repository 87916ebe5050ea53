/*
 * Opens the menu's victory and defeat panels on match data filled in by hand, with no match
 * played, and checks payments, stars, the way onward and the reports sent. Opening a panel is what
 * settles the result, so everything it depends on must be set before. Most tests go through
 * Finish, which gives them 100 collected coins and time for the panel to settle.
 */
namespace Quorvane.Tests;

public sealed class ResultTests
{
    /// <summary>
    /// The first win pays 100 coins and three missions at 1000, the second only the 100. The
    /// booster doubles the whole sum, missions included, and so the button for doubling is not
    /// offered with it.
    /// </summary>
    [Theory]
    [InlineData(false, 3100, 100)]
    [InlineData(true, 6200, 200)]
    public void Missions_pay_only_the_first_time(bool coinBooster, int firstWin, int secondWin)
    {
        using var game = GameRun.AtHome(save => save.PlayerProfile.Coin = 0);
        game.Rules.ListBoosters[(int)BoosterType.COIN] = coinBooster;

        Finish(game, game.Menu.GameVictory);
        Assert.Equal(firstWin, game.Profile.Coin);
        Assert.Equal($"{firstWin}", game.Menu.GameVictory.TextGoldCollect.Text);
        Assert.Equal(!coinBooster, game.Menu.GameVictory.ButtonX2Gold.Node.Active);
        Finish(game, game.Menu.GameVictory);

        // Still three stars after two wins: a mission completed again is not counted twice.
        Assert.Equal((firstWin + secondWin, 3, 3), (game.Profile.Coin, game.Rules.CountStars, game.Save.StarColect));
        Assert.All(game.Menu.GameVictory.MissionItems, row => Assert.True(row.ImageStar.Node.Active));
        Assert.Equal(2, game.Reports.Names().Count(name => name == "win_game_normal_1"));
    }

    /// <summary>
    /// The stage counts from 1 but the saved one from 0, so 1 becoming 1 is a step to the second
    /// stage. Stage 10 stays at 9 and opens no map for want of stars; stage 70 is the last, so it
    /// stays at 69 but the map still opens.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 9)]
    [InlineData(70, 69)]
    public void Next_moves_on_unless_stars_or_stages_have_run_out(int stage, int next)
    {
        using var game = GameRun.AtHome(save => save.CurrentStage = stage - 1);
        Finish(game, game.Menu.GameVictory);

        game.Tap(game.Menu.GameVictory.ButtonUpgrade);

        Assert.Equal(next, game.Save.CurrentStage);
        Assert.Equal(stage != 10, game.Shows<SelectStage>());
    }

    [Theory]
    [InlineData(true, 3100)]
    [InlineData(false, 2000)]
    public void A_watched_video_pays_once(bool won, int reward)
    {
        using var game = GameRun.AtHome(save => save.GameConfig.ShowRewardSoon = true);
        var button = won ? game.Menu.GameVictory.ButtonX2Gold : game.Menu.GameDefeat.ButtonWatchVideo;
        Finish(game, won ? game.Menu.GameVictory : game.Menu.GameDefeat);
        // Taken after the panel has paid, so that the difference is the video's reward alone.
        var before = game.Profile.Coin;

        game.Tap(button);
        game.WatchAd();

        Assert.Equal(before + reward, game.Profile.Coin);
        Assert.False(button.Node.ActiveInHierarchy);
    }

    [Fact]
    public void The_fourth_defeat_in_a_row_offers_an_evolution_once()
    {
        using var game = GameRun.AtHome(save => save.CurrentStage = 24);

        var offered = Utilss.Fill(5, _ =>
        {
            // A dialog left from the round before would be seen again by Shows and count as a new
            // offer.
            game.Dialogs.HideAllDialog();
            Finish(game, game.Menu.GameDefeat);
            return game.Shows<DialogInstantEvolution>();
        });

        Assert.Equal([false, false, false, true, false], offered);
        Assert.Equal((1000, 0), (game.Profile.Coin, game.Rules.CountStars));
    }

    [Fact]
    public void A_first_defeat_points_the_way_to_an_upgrade_and_puts_its_buttons_back()
    {
        using var game = GameRun.AtHome(save => (save.TutorialInfo.FirstUpgrade, save.PlayerProfile.Coin) = (true, 9000));
        var (panel, upgrade) = (game.Menu.GameDefeat, game.Menu.UpgradePanel.ShipItems.ButtonUpgradeCoin);
        // The tutorial may move the button while it points at it, so parent, position and size are
        // noted first and must be the same afterwards.
        var place = (upgrade.Node.Parent, upgrade.Element.AnchoredPosition, upgrade.Element.Size);

        Finish(game, panel);
        Assert.Null(game.TapPoint(panel.ButtonRestart));
        game.Tap(panel.ButtonUpgrade);
        game.Wait(1.5f);
        Assert.True(game.Shows<TutorialController>());
        game.TapAndSettle(upgrade);

        Assert.False(game.Shows<TutorialController>());
        Assert.Equal(place, (upgrade.Node.Parent, upgrade.Element.AnchoredPosition, upgrade.Element.Size));
        Assert.Equal(panel, panel.ButtonUpgrade.Node.GetInParents<GameDefeat>());
    }

    /// <summary>
    /// 61.9 seconds are reported as 61, and one enemy missed out of three as 34, not 33. One
    /// power-up of four leaves 75 percent missed, while a kind that never appeared gives 0. The won
    /// match adds one mission of 1000 to its 100 coins.
    /// </summary>
    [Theory]
    [InlineData(true, "win_game_normal_1", "time=61 score=70 gold=1100 miss_enemy_percent=34 mission_complete=1 damaged_count=2")]
    [InlineData(false, "lose_game_normal_1", "time=61 score=70 gold=100 damaged_count=2 miss_enemy_percent=34")]
    public void A_result_reports_the_figures_of_its_match(bool won, string name, string figures)
    {
        using var game = GameRun.AtHome();
        var match = game.Rules.MatchData;
        (match.TimePlay, match.Score, match.CoinColect, match.DamagedCount, match.IsUndamaged) = (61.9f, 70, 100, 2, false);
        (match.EnemyDestroy, match.TotalEnemy, match.PowerUpColect, match.AllPowerUp) = (2, 3, 1, 4);

        (won ? game.Menu.GameVictory : (ResultPanel)game.Menu.GameDefeat).Open();

        Assert.Equal((figures, "percent=75", "percent=0"), (Sent(name), Sent("miss_powerup"), Sent("miss_regen")));

        // Parameters are joined in the order they were sent, so the expected text fixes that order
        // too; it differs between a win and a defeat.
        string Sent(string name) =>
            string.Join(' ', game.Reports.Events.First(sent => sent.Name == name).Parameters.Select(pair => $"{pair.Item1}={pair.Item2}"));
    }

    /// <summary>
    /// The reset comes before the coins, since it would wipe them, and it keeps figures of an
    /// earlier round out of this one.
    /// </summary>
    private static void Finish(GameRun game, ResultPanel panel)
    {
        game.Rules.MatchData.Reset();
        game.Rules.MatchData.CoinColect = 100;
        panel.Open();
        game.Wait(2);
    }
}
