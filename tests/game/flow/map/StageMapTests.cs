/*
 * Checks the stage map and the panels that open from it: star gates, sector boxes, modes,
 * boosters, energy and endless missions. Most tests call OnMap, which starts at home with a save
 * that has reached a given stage and opens the map through the home screen's own button. OpenPanel
 * and TapOnMap then lead on to a panel or a point on the map. Stages are counted from 1 by OnMap
 * but from 0 in the save and in the lists, so stage 10 has index 9. Results are read from the
 * save, the profile, the rules and what is on screen.
 */
namespace Quorvane.Tests;

public sealed class StageMapTests
{
    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void A_star_gate_opens_only_with_enough_stars(int stars, bool opens)
    {
        using var game = OnMap(10, save =>
        {
            foreach (var stage in save.ListStages[..10])
            {
                stage.MissionsStatus[0].IsComplete = true;
                // Ten stages give one star each, and this adds a second to the first stars - 10 of
                // them. For 19 that is nine stages, 10 + 9; for 20 it is all ten.
                stage.MissionsStatus[1].IsComplete = stage.Id < stars - 10;
                stage.MissionsStatus[2].IsComplete = false;
            }
        });

        // The point beyond the gate is tapped first to leave a known toast behind. If the gate
        // then opens, no new toast replaces it, which is why the last check expects the old text.
        TapOnMap(game, game.Menu.SelectStage.MissionPoints[11].Button);
        Assert.Equal(TextData.UNLOCK_ORDER, game.ToastText);
        TapOnMap(game, game.Menu.SelectStage.MissionPoints[10].Button);

        Assert.Equal(opens, game.Shows<StartGame>());
        // A refused tap must also leave the chosen stage at index 9.
        Assert.Equal(opens ? 10 : 9, game.Save.CurrentStage);
        Assert.Equal(opens ? TextData.UNLOCK_ORDER : string.Format(TextData.STAR_REQUIRE, 20), game.ToastText);
    }

    [Fact]
    public void Every_stage_has_a_place_on_the_map_that_can_be_tapped()
    {
        using var game = OnMap(MyConst.MAX_STAGE);
        var map = game.Menu.SelectStage;

        Assert.Equal(Enumerable.Range(0, MyConst.MAX_STAGE), map.MissionPoints.Select(point => point.Id));
        Assert.All(map.MissionPoints, point =>
        {
            // Points outside the visible part of the map cannot be hit, so each is brought to the
            // middle before it is tested.
            map.MapScroll.CenterOn(point.Element);
            // The input system must find the point's own node there, so nothing may lie on top of
            // it.
            Assert.Equal(point.Node, game.Engine.Input.ClickTargetAt(point.Node.Position));
        });
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(4, 0, 20)]
    [InlineData(5, 0, 0)]
    public void A_cleared_sector_gives_its_box_once(int box, int superBoxes, int keys)
    {
        // Reaching stage 51 clears the first five sectors of ten stages, so boxes 0 to 4 pay and
        // box 5 does not.
        using var game = OnMap(51);
        var map = game.Menu.SelectStage;

        TapOnMap(game, map.BoxsReward[box]);
        // Opening the map again rebuilds what it shows, and a box that was emptied must not
        // return.
        map.Open();

        Assert.Equal((superBoxes, keys), (game.Profile.NumSuperBox, game.Profile.NumKey));
        // Only a box that gave nothing stays visible.
        Assert.Equal(superBoxes + keys == 0, map.BoxsReward[box].Node.Active);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    [InlineData(1000, 1000)]
    [InlineData(2560, 1080)]
    public void Two_sectors_backdrops_meet_edge_to_edge_at_every_window_shape(int width, int height)
    {
        // The map opens on stage 40, just below the line between the fourth sector and the fifth.
        using var game = OnMap(40, setup: new GameSetup { ScreenPixels = new Vector2(width, height) });
        var painter = new CountingPainter { Drawn = [] };

        game.Engine.View.Draw(painter);

        // Sorted by lower edge, so the first is the sector below and the second the one above.
        var backdrops = painter.Drawn.Where(drawn => drawn.Picture.Name.StartsWith("backgrounds/", StringComparison.Ordinal))
            .Select(drawn => drawn.Quad.Bounds).OrderBy(bounds => bounds.Y).ToList();
        Assert.Equal(2, backdrops.Count);
        // The top of the lower picture must equal the bottom of the upper one; a gap or an overlap
        // would both fail.
        Assert.Equal(backdrops[0].Max.Y, backdrops[1].Y, 0.001);
        // The visible width in world units: the window's fitted pixels divided by the pixels in a
        // unit.
        var viewWidth = Screen.Fit(new Vector2(width, height)).X / Screen.PixelsPerUnit;
        Assert.All(backdrops, bounds => Assert.Equal(viewWidth, bounds.Width, 0.001));
    }

    [Fact]
    public void A_mode_needs_a_star_in_the_one_before()
    {
        // OnMap runs this edit last, so it replaces the index 2 that OnMap has chosen with a stage
        // that is already won.
        using var game = OnMap(3, save => save.CurrentStage = 1);
        var panel = OpenPanel(game, game.Menu.SelectStage.ButtonContinue, game.Menu.StartGame);

        game.Tap(panel.ButtonHard);
        // Hard opens because Normal has a star here, but Hell needs one in Hard. The refusal must
        // leave mode 1 in place, in the rules as well as in the save.
        game.Tap(panel.ButtonHell);

        Assert.Equal(TextData.MODE_GAME_REQUIRE, game.Find<DialogNoti>().TextContent.Text);
        Assert.Equal((1, 1, 2400), (game.Rules.CurrentModeGame, game.Save.ListStages[1].CurrentMode, panel.MissionItems[0].Coin));
    }

    [Fact]
    public void A_bought_booster_and_one_energy_are_spent_once_by_a_double_tap()
    {
        using var game = OnMap(1, save => save.PlayerProfile.Coin = 4100);
        var panel = OpenPanel(game, game.Menu.SelectStage.ButtonContinue, game.Menu.StartGame);
        game.Tap(panel.ButtonBoosters[3].Button);
        game.Tap(game.WaitForDialog<DialogBuyBooster>().ButtonOk);
        (game.Rules.IsTrial, game.Rules.MatchData.IsEndless) = (true, true);

        // Read before the taps, as the panel may already be closing after the first one.
        var play = panel.ButtonPlay.Node.Position;
        for (var tap = 0; tap < 2; tap++)
        {
            // Press and release go straight to the input with no step between the two taps, so the
            // second arrives before the game could react to the first.
            game.Engine.Input.Press(play);
            game.Engine.Input.Release(play);
        }

        game.WaitForScene(ScreenManager.GAME_SCENE.PLAY);
        // The booster costs 4000 of the 4100 coins, and one energy of 20 is spent; a tap counted
        // twice would show in the boosters or the energy.
        Assert.Equal((100, 2, 19), (game.Profile.Coin, game.Profile.NumBoosters[3], game.Profile.Energy));
        // Spending from a full store starts the refill clock, so its time must be about now.
        Assert.InRange(PackedTime.SecondsSince(game.Profile.TimeEnergy), 0, 5);
        // Both flags were set as if left over from another match, and starting a stage must clear
        // them.
        Assert.False(game.Rules.IsTrial || game.Rules.MatchData.IsEndless);
    }

    [Fact]
    public void A_double_tap_on_the_map_does_not_start_the_match_behind_the_panel_that_it_opens()
    {
        using var game = OnMap(1);

        game.DoubleTap(game.Menu.SelectStage.ButtonContinue);

        // The full 20 energy shows that the second tap did not reach the play button of the new
        // panel.
        Assert.Equal((true, 20), (game.Shows<StartGame>(), game.Profile.Energy));
    }

    [Fact]
    public void A_start_without_energy_offers_more_and_counts_no_kills()
    {
        // With the refill clock set to now, no energy has been earned since, so the store is
        // really empty.
        using var game = OnMap(10, save => (save.PlayerProfile.Energy, save.PlayerProfile.TimeEnergy) = (0, PackedTime.Now));
        // Kills left over from an earlier match; opening the panel again must not add them to the
        // mission.
        game.Rules.MatchData.EnemyDestroy = 80;
        var panel = OpenPanel(game, game.Menu.SelectStage.ButtonEndless, game.Menu.StartGameEndless);

        game.Tap(panel.ButtonPlay);
        game.WaitForDialog<DialogBuyEnergy>();
        panel.Open();

        Assert.Contains("use_up_energy", game.Reports.Names());
        Assert.Equal((0, 0), (game.Profile.Energy, game.Save.EnermyKillInLevel));
    }

    [Fact]
    public void An_endless_run_counts_once_toward_its_mission()
    {
        using var game = GameRun.AtHome(save => save.EnermyKillInLevel = 42);
        var panel = game.Menu.StartGameEndless;
        (game.Rules.MatchData.IsEndless, game.Rules.MatchData.EnemyDestroy) = (true, 30);

        game.Menu.AfterPlayEndless();
        // The run adds its 30 kills to the saved 42, which makes 72. Opening the panel once more
        // must not add them again.
        panel.Open();
        game.Wait(1);
        Assert.Equal("72/50", panel.TextProgress.Text);
        game.Tap(panel.ButtonClaim);
        // Aims at the place rather than the button, which may no longer accept a tap once the
        // reward is claimed.
        game.Tap(panel.ButtonClaim.Node.Position);

        Assert.Equal((700, 1, 0, 30), (game.Profile.Coin, game.Save.MissionLevel, game.Save.EnermyKillInLevel, game.Save.BestKillEnemy));
    }

    [Fact]
    public void The_first_boss_waits_for_an_upgrade_that_the_player_can_pay()
    {
        using var game = OnMap(5, save => (save.TutorialInfo.FirstUpgrade, save.PlayerProfile.Coin) = (true, 9000));

        game.Tap(OpenPanel(game, game.Menu.SelectStage.ButtonContinue, game.Menu.StartGame).ButtonPlay);
        game.Tap(game.WaitForDialog<DialogBossWarning>().ButtonUpgrade);
        game.WaitForDialog<TutorialController>();

        // The warning steps in before the match starts, so the energy is untouched.
        Assert.Equal(20, game.Profile.Energy);
        // A tap point exists only where a tap would reach the button, so the tutorial must leave
        // the upgrade open to the player.
        Assert.NotNull(game.TapPoint(game.Menu.UpgradePanel.ShipItems.ButtonUpgradeCoin));
    }

    [Fact]
    public void A_booster_chosen_but_never_spent_does_not_come_along_to_a_trial()
    {
        using var game = GameRun.AtHome(save => save.PlayerProfile.NumBoosters[(int)BoosterType.SHIELD] = 1);
        game.Menu.StartGame.Open();
        game.Wait(1);
        game.Tap(game.Menu.StartGame.ButtonBoosters[(int)BoosterType.SHIELD].Button);
        // Leaves the start panel without playing, so the chosen shield is neither spent nor put
        // back by hand.
        game.Menu.TabOption.SetFocus(MenuPage.Home);

        game.Tap(game.OpenCard(PartType.MAIN, 4).ButtonTry);
        game.WaitForScene(ScreenManager.GAME_SCENE.PLAY);

        Assert.False(game.Match.UIPlay.ButtonBoosterShield.Node.Active);
    }

    [Fact]
    public void A_saved_mode_that_is_not_open_gives_way_to_normal()
    {
        using var game = GameRun.AtHome(save => save.ListStages[0].CurrentMode = 2);
        game.Rules.CurrentModeGame = 1;

        game.Menu.StartGame.Open();

        // The saved Hell is not open without stars, so the panel falls back to 0, and quietly: the
        // player tapped nothing, so no notice appears.
        Assert.Equal((0, false), (game.Rules.CurrentModeGame, game.Shows<DialogNoti>()));
    }

    /// <summary>
    /// Starts on the map with the given stage, counted from 1, as the newest one reached. The edit
    /// runs after the progress is set, so it can override any of it.
    /// </summary>
    private static GameRun OnMap(int stage, Action<DataGame>? edit = null, GameSetup? setup = null)
    {
        var game = GameRun.AtHome(
            save =>
            {
                GameRun.Reach(save, stage);
                save.CurrentStage = stage - 1;
                edit?.Invoke(save);
            },
            setup);
        OpenPanel(game, game.Menu.Home.ButtonPlay, game.Menu.SelectStage);
        return game;
    }

    /// <summary>
    /// Returns the panel it was given, so that a test can open and use it in one expression; it
    /// does not itself check that the panel has opened.
    /// </summary>
    private static T OpenPanel<T>(GameRun game, Button button, T panel)
    {
        game.TapAndSettle(button);
        return panel;
    }

    /// <summary>
    /// Goes through the map's scroll area, since the button may lie outside the visible part.
    /// </summary>
    private static void TapOnMap(GameRun game, Button button) => game.TapInList(game.Menu.SelectStage.MapScroll, button);
}
