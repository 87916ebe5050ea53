/*
 * Checks in a headless game which dialog a tap at the origin would reach, and how hiding
 * everything treats dialogs that close at once and one that slides away.
 */
namespace Quorvane.Tests;

public sealed class DialogTests
{
    [Fact]
    public void The_latest_shown_dialog_takes_the_taps_and_hiding_all_lets_a_slide_finish()
    {
        using var game = GameRun.AtHome();
        var (notice, prompt, talk) = (game.Dialogs.DialogNoti, game.Dialogs.DialogRateUs, game.Dialogs.DialogPlayerSaid);
        notice.Show("text", "title");
        prompt.Show();
        game.Wait(0.4f);
        Assert.Same(prompt, TopDialog(game));

        // The notice is still open beneath the prompt, so this second Show has to raise it above a
        // dialog that came later.
        notice.Show("text", "title");
        game.Wait(0.4f);
        Assert.Same(notice, TopDialog(game));

        talk.Show(null, "line", isNPC: true, isEnd: false, isBlur: true);
        game.Wait(0.4f);
        game.Dialogs.HideAllDialog();
        game.Step();
        Assert.Equal((false, false, true), (notice.IsShown, prompt.IsShown, talk.IsShown));
        game.Wait(0.3f);
        Assert.False(talk.IsShown);
    }

    private static Popup? TopDialog(GameRun game) => game.Engine.Input.ElementAt(Vector2.Zero)?.GetInParents<Popup>();
}
