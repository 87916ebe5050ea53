/*
 * Plays matches through their HUD and dialogs, and checks that taps change the fight as the player
 * would see it. Most tests start with Play from the base class, whose ship holds its fire, and use
 * the Never wave to keep the stage open without enemies. A test then taps a button, waits for the
 * dialog or scene that follows, and reads the match status together with Clock.Scale. That scale
 * is global, so pauses, tips and slow motion all act on the same value, and several tests check
 * who set it last.
 */
using KestoryNet;
using static Quorvane.PlayController;

namespace Quorvane.Tests;

public sealed class HudTests : MatchTest
{
    [Fact]
    public void The_pause_dialog_holds_the_fight_switches_the_steering_and_resumes_in_slow_motion()
    {
        using var game = Play([Never], new MatchSetup { Stage = 3, Mode = 2 });
        game.Tap(game.Match.UIPlay.ButtonPause);
        // Read once the pause has begun and compared after a dialog and another tap, so any time
        // that leaked into the match would show.
        var played = game.Rules.MatchData.TimePlay;
        var pause = game.WaitForDialog<DialogPause>();
        game.Tap(pause.ButtonModeControl1);

        Assert.Equal(("Level 3", "Hell"), (pause.TextLevel.Text, pause.TextMode.Text));
        Assert.Equal(["3800", "3800", "3800"], pause.TextGolds.Select(text => text.Text));
        // The buttons count from 1 and the saved mode from 0, so the first button saves 0.
        Assert.Equal((0, true, false), (game.Save.ModeControl, pause.ImageFocusControl1.Node.Active, pause.ImageFocusControl2.Node.Active));
        Assert.Equal(played, game.Rules.MatchData.TimePlay);
        game.Tap(pause.ButtonResume);
        Assert.Equal((Game_Status.PLAYING, SlowMotion), (game.Match.GameStatus, Clock.Scale));
    }

    [Fact]
    public void Leaving_from_the_pause_goes_home_and_pays_nothing()
    {
        using var game = Play([Never]);
        var coins = game.Profile.Coin;
        // Gives the match some coins to lose; without them the unchanged balance would prove
        // nothing.
        game.Rules.MatchData.CoinColect = 100;
        game.Tap(game.Match.UIPlay.ButtonPause);
        game.Tap(game.WaitForDialog<DialogPause>().ButtonHome);
        game.WaitForScene(ScreenManager.GAME_SCENE.MAIN);

        // The scale must be back at 1, or the menu would inherit the stopped clock of the pause.
        Assert.Equal((coins, 1), (game.Profile.Coin, Clock.Scale));
    }

    [Fact]
    public void Chosen_boosters_show_and_their_buttons_work_once()
    {
        using var game = Play([Never], new MatchSetup { Boosters = Enum.GetValues<BoosterType>() });
        var hud = game.Match.UIPlay;
        Assert.Equal(3, game.Match.ListItem.Count(item => item.ItemType == ItemType.POWER_UP));
        Assert.True(game.Match.Player.MagnetPower.Node.Active && hud.UIHPBar.TextX2HP.Node.ActiveInHierarchy);

        game.Tap(hud.ButtonBoosterShield);
        game.Tap(hud.ButtonBoosterClear);
        Assert.Equal((true, true, 0.2f), (game.Ship.IsImmortal, game.Shows<ClearEnemy>(), Clock.Scale));
        // A used booster hides its button, which is what keeps it from being used twice.
        Assert.False(hud.ButtonBoosterShield.Node.Active || hud.ButtonBoosterClear.Node.Active);
    }

    [Fact]
    public void The_bar_follows_the_ship_and_the_skill_waits_for_its_reload()
    {
        using var game = Play([Never]);
        var (hud, ship) = (game.Match.UIPlay, game.Ship);
        ship.SetCurrentBooster(3);
        ship.OnHit(ship.MaxHearth * 0.9f);
        // The ship is down to a tenth of its health; the short wait gives the bar time to get
        // there.
        game.Wait(0.3f);
        Assert.Equal(0.1, hud.UIHPBar.ImageHp.Fill, 0.001);
        Assert.Equal(2, hud.UIHPBar.ImagePower.Count(pip => pip.Node.Active));

        game.Tap(hud.ButtonActivePowercore);
        // Taken between two taps, so the second one, still inside the reload, must leave it
        // unchanged.
        var healed = ship.CurrentHearth;
        game.Tap(hud.ButtonActivePowercore);
        // The ship had 10 percent left, so anything above 11 shows that the first tap really
        // healed.
        Assert.True(healed > ship.MaxHearth * 0.11f);
        Assert.Equal(healed, ship.CurrentHearth);
    }

    [Theory]
    [InlineData(1080, 2340)]
    [InlineData(1536, 2048)]
    public void Any_screen_shows_the_same_field_with_the_hud_inside_it(int width, int height)
    {
        using var game = GameRun.InMatch(setup: new GameSetup { ScreenPixels = new Vector2(width, height) });

        // One screen is much taller and narrower than the other, yet both must show the same 7.2
        // by 12.8 units, so that no player sees more of the fight.
        Assert.Equal(7.2, game.Match.CameraController.Width, 0.001);
        Assert.Equal(12.8, game.Match.CameraController.Height, 0.001);
        // The button's upper right corner is compared with what the camera sees, in world units.
        Assert.True(Rect.Around(Camera.Main!.Node.Position, Camera.Main.ViewSize)
            .Contains(game.Match.UIPlay.ButtonPause.Element.WorldRect.Max));
    }

    [Fact]
    public void A_tip_types_while_it_holds_the_fight_for_five_real_seconds()
    {
        using var game = Play([Never]);
        game.Match.PlayTutorial("Mind the gap");
        // Wait has to count real time here, as the tip sets the game clock to 0. The tip is still
        // up after 5.3 seconds and gone by 5.9, so it opens a little after the call and not at
        // once.
        game.Wait(5.3f);
        var line = game.Dialogs.DialogPlayerSaid.TextTalk.Node.Require<Label>();
        Assert.Equal((Game_Status.PAUSE, 0, "Mind the gap"), (game.Match.GameStatus, Clock.Scale, line.Text));

        game.Wait(0.6f);
        Assert.Equal((Game_Status.PLAYING, SlowMotion, false), (game.Match.GameStatus, Clock.Scale, game.Shows<DialogPlayerSaid>()));
    }

    [Fact]
    public void A_skipped_tip_does_not_end_a_later_pause()
    {
        using var game = Play([Never]);
        game.Match.PlayTutorial("Mind the gap");
        game.Tap(game.WaitForDialog<DialogPlayerSaid>().ButtonSkip);
        game.Tap(game.Match.UIPlay.ButtonPause);
        // Six seconds outlast the tip's five, so a timer left behind by the skipped tip would have
        // resumed the match by now.
        game.Wait(6);

        Assert.Equal(Game_Status.PAUSE, game.Match.GameStatus);
    }

    [Fact]
    public void A_tip_that_falls_due_after_the_ship_is_down_is_dropped()
    {
        using var game = Play([Never]);
        game.Match.PlayTutorial("Too late");
        // The tip opens shortly after it is asked for, and the ship goes down within that gap.
        ShootDown(game);
        game.Wait(1);

        Assert.Equal((Game_Status.WAIT, false), (game.Match.GameStatus, game.Shows<DialogPlayerSaid>()));
    }

    [Fact]
    public void Aiming_picks_the_weakest_enemy_in_view_or_prefers_a_large_one()
    {
        const string Large = "{ wait: 1, enemy: enemies/marauder, path: paths/post, count: 1, flip: true }";
        using var game = Play(["{ enemy: enemies/raider, path: paths/post, count: 2 }", Large]);
        // Keeps the ship alive through the waits, whatever the enemies do.
        game.Ship.IsImmortal = true;
        game.Step(2);
        // Two steps in, no enemy is in view yet, so there is nothing to pick.
        Assert.Null(game.Match.FindWeakEnemy(isRandom: false));

        game.Wait(4);
        var enemies = game.Match.ListEnemy;
        // A single point makes this raider weaker than its twin. With the random choice off, the
        // answer has to be this one.
        enemies[1].OnHit(1);
        Assert.Same(enemies[1], game.Match.FindWeakEnemy(isRandom: false));
        // The two raiders come first in the list, so index 2 is the marauder from the second wave.
        Assert.Same(enemies[2], game.Match.FindStrongEnemy());
    }

    [Theory]
    [InlineData(MatchKind.Numbered, "fail at pause and exit")]
    [InlineData(MatchKind.Trial, "")]
    [InlineData(MatchKind.Endless, "")]
    public void Only_leaving_a_numbered_stage_goes_into_the_level_log(MatchKind kind, string expected)
    {
        using var game = GameRun.InMatch(new MatchSetup { Kind = kind });
        game.Socket.Connect();
        // The log travels over the socket, so a session must be open before leaving, or nothing
        // sent would prove nothing.
        game.Socket.Receive(CoreEvents.SC_INIT_SESSION, """{"type":0}""");

        game.Tap(game.Match.UIPlay.ButtonPause);
        game.Tap(game.WaitForDialog<DialogPause>().ButtonHome);
        game.WaitForScene(ScreenManager.GAME_SCENE.MAIN);

        var logs = game.Socket.Sent.Where(sent => sent.Name == CoreEvents.CS_LEVEL_LOG).Select(sent => sent.Message);
        // All logs are joined into one text, so a second log would break the match just as a
        // missing one would; the empty text stands for none.
        Assert.Equal(expected, string.Concat(logs.Select(log => $"{log.GetProperty("status")} at {log.GetProperty("where")}")));
    }
}
