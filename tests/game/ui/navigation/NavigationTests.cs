/*
 * Drives the menu's page scroll and the settings dialog with drags, wheel turns and taps. Page
 * tests start through OnPage, which taps a tab and waits until it has settled, and end in
 * AssertSettlesOn, which checks both the selected tab and the place of its page. The settings
 * tests look at the save, the speaker and the labels that a change has to reach.
 */
namespace Quorvane.Tests;

public sealed class NavigationTests
{
    /// <summary>
    /// The pages run Shop, Achievements, Home, Upgrade, and Cards ends the row. The threshold lies
    /// between 101 and 102 pixels on a screen 1080 wide, and a swipe past either end stays put.
    /// </summary>
    [Theory]
    [InlineData(MenuPage.Home, -101, MenuPage.Home)]
    [InlineData(MenuPage.Home, -102, MenuPage.Achievements)]
    [InlineData(MenuPage.Home, 500, MenuPage.Upgrade)]
    [InlineData(MenuPage.Shop, -500, MenuPage.Shop)]
    [InlineData(MenuPage.Shop, 500, MenuPage.Achievements)]
    [InlineData(MenuPage.Cards, 500, MenuPage.Cards)]
    public void A_long_enough_swipe_turns_one_page(int from, int pixels, int to)
    {
        using var game = OnPage(from, new GameSetup { ScreenPixels = new(1080, 1920) });

        // Drag takes world units, 150 pixels to each here, so -102 pixels becomes -0.68.
        game.Drag(Vector2.Zero, new Vector2(pixels / 150f, 0.2f));

        AssertSettlesOn(game, to);
    }

    [Fact]
    public void An_upward_drag_in_a_list_leaves_the_page_alone()
    {
        using var game = OnPage(MenuPage.Shop);

        // Two units across would be a long enough swipe, but three upwards make the drag mainly
        // vertical.
        game.Drag(Vector2.Zero, new Vector2(2, 3));

        AssertSettlesOn(game, MenuPage.Shop);
    }

    [Fact]
    public void A_flick_of_the_wheel_turns_one_page()
    {
        using var game = OnPage(MenuPage.Home);

        game.Engine.Input.Wheel(Vector2.Zero, 1);
        // The second notch follows at once and must count as part of the same flick, not turn
        // another page.
        game.Engine.Input.Wheel(Vector2.Zero, 1);

        AssertSettlesOn(game, MenuPage.Upgrade);
    }

    [Fact]
    public void Settings_take_effect_at_once()
    {
        using var game = GameRun.AtHome();
        game.Tap(game.Menu.ButtonSetting);
        var dialog = game.WaitForDialog<DialogSetting>();

        game.Tap(dialog.MyToggleMusic.Button);
        game.Wait(0.6f);
        Assert.Null(game.Speaker.Loop);
        game.Tap(dialog.MyToggleMusic.Button);
        Assert.Equal(Sounds.MenuMusic, game.Speaker.Loop);

        game.Tap(dialog.MyToggleSound.Button);
        game.Tap(dialog.ButtonModeControl1);
        game.Tap(dialog.ButtonLANG);
        game.Tap(dialog.ButtonsChooseLANG[3]);
        // Vibration was never tapped, so it must still be on.
        Assert.Equal((false, true, 0, "German"), (game.Save.IsSound, game.Save.IsVibrate, game.Save.ModeControl, game.Save.Language));
        Assert.Equal(("German", "GERMAN"), (Texts.Language, dialog.CurrentLANG.Text));
        Assert.Equal(TextData.SHIP_NAME[0], game.Menu.Home.TextName.Text);
        Assert.NotNull(game.TapPoint(dialog.ButtonClose));
    }

    [Fact]
    public void A_new_language_reaches_the_panel_behind_the_settings()
    {
        using var game = GameRun.AtHome();
        Label[] lines = [game.Menu.StartGame.TextLevel, game.Menu.StartGameEndless.TextBest, game.Menu.GameVictory.TextMode];
        foreach (var line in lines)
        {
            var panel = line.Node.GetInParents<OverlayPanel>()!;
            panel.Open();
            // Written after the panel opens, so that only the language change can replace it.
            line.Text = "stale";
            game.Dialogs.DialogSetting.SetLang(9);

            Assert.NotEqual("stale", line.Text);
            panel.Close();
        }
    }

    private static GameRun OnPage(int page, GameSetup? setup = null)
    {
        var game = GameRun.AtHome(setup: setup);
        game.Tap(game.Menu.TabOption.Buttons[page]);
        AssertSettlesOn(game, page);
        return game;
    }

    private static void AssertSettlesOn(GameRun game, int page)
    {
        game.Wait(1.5f);
        Assert.Equal(page, game.Menu.TabOption.Value);
        Assert.Equal(0, game.Menu.MySnapScroll.Tabs[page].Position.X, 0.01);
    }
}
