/*
 * Checks the flow around the game's shell: the first start, scene switches, purchases, saving on
 * pause, and dialogs. Each test builds a headless GameRun, acts through the static GameController
 * or the run's own members, and then asserts on the save record, the scene or a dialog. Scene
 * switches and dialogs take effect as the game steps, so a wait usually stands between the act and
 * the assertion.
 */
using static Quorvane.ScreenManager;

namespace Quorvane.Tests;

public sealed class RootTests
{
    [Theory]
    [InlineData("Chinese (Traditional)", "Chinese")]
    [InlineData("Thai", "Thai")]
    [InlineData("Polish", "English")]
    public void A_first_run_takes_the_system_language_and_goes_to_the_tutorial(string system, string expected)
    {
        var device = new HeadlessDevice { SystemLanguage = system };
        using var game = new GameRun(new GameSetup { Services = services => services.Add<IDevice>(device) });
        game.WaitForScene(GAME_SCENE.PLAY);
        Assert.Equal((expected, expected), (game.Save.Language, Texts.Language));
    }

    [Fact]
    public void A_newer_switch_cancels_the_one_under_way()
    {
        using var game = GameRun.AtHome();
        List<string> called = [];
        // No frame passes between the two calls, so the first switch is still under way when the
        // second arrives, and its callback must not run at all.
        GameController.ScreenManager.OpenStage(GAME_SCENE.PLAY, () => called.Add("first"));
        GameController.ScreenManager.OpenStage(GAME_SCENE.MAIN, () => called.Add("second"));
        game.Wait(3);

        Assert.Equal(["second"], called);
        Assert.Equal("Main", Scenes.Current);
    }

    [Fact]
    public void The_whole_balance_can_be_spent_but_not_a_coin_more()
    {
        using var game = GameRun.AtHome(save => save.PlayerProfile.Coin = 300);
        // The price is tried on both sides of a balance of 300: 301 is refused with a notice,
        // while 300 goes through and leaves 0.
        Assert.False(GameController.Instance.Purchase(byGold: true, 301, "test"));
        var notice = game.WaitForDialog<DialogNoti>();
        Assert.Equal((TextData.NOT_ENOUGH_COIN, Color.Red), (notice.TextContent.Text, notice.TextTitle.Color));

        Assert.True(GameController.Instance.Purchase(byGold: true, 300, "test"));
        Assert.Equal(0, game.Profile.Coin);
    }

    [Fact]
    public void Minimising_saves_the_record_with_the_time()
    {
        var setup = new GameSetup { Storage = Storage.InMemory() };
        using var game = GameRun.AtHome(setup: setup);
        game.Profile.Gem = 77;
        game.Engine.Pause();
        var paused = Clock.Now.Ticks;

        using var again = new GameRun(setup);
        Assert.Equal((77, paused), (again.Profile.Gem, again.Save.LastOnlineTime));
    }

    [Fact]
    public void A_dialog_is_made_once_and_opens_in_full_while_time_stands()
    {
        using var game = GameRun.AtHome();
        // At a scale of 0, an opening animation that ran on scaled time would never reach full
        // size.
        Clock.Scale = 0;
        game.Dialogs.DialogNoti.Show("text", "title");
        var notice = game.WaitForDialog<DialogNoti>();

        Assert.Equal(Vector2.One, notice.Group.Scale);
        Assert.Same(notice, Assert.Single(game.Dialogs.ListDialogs.OfType<DialogNoti>()));
        game.Tap(notice.ButtonClose);
        Assert.False(notice.IsShown);
    }

    [Fact]
    public void A_slide_dialog_hidden_in_the_frame_of_its_showing_stays_away()
    {
        using var game = GameRun.AtHome();
        game.Dialogs.DialogPlayerSaid.Show(null, "line", isNPC: true, isEnd: false, isBlur: true);
        // The hiding comes before any frame has run. The wait that follows gives a slide still
        // pending the time to bring the dialog back.
        game.Dialogs.HideAllDialog();
        game.Wait(1);

        Assert.False(game.Shows<DialogPlayerSaid>());
    }
}
