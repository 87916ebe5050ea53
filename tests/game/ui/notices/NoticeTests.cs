/*
 * Covers the toast, the notice, the wait and loading overlays, the rating prompt and the flying
 * rewards on one game per test. Most tests show a dialog, let time run to just before and just
 * after a limit, and check whether it is still up. Answer handles dialogs that close on a button.
 */
namespace Quorvane.Tests;

public sealed class NoticeTests : IDisposable
{
    private readonly GameRun _game = GameRun.AtHome();

    private DialogManager Dialogs => _game.Dialogs;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_toast_waits_out_a_pause_restarts_and_never_takes_a_tap()
    {
        var toast = Dialogs.Toast;
        // Taken before the toast appears, to prove later that a tap still reaches the same element
        // through it.
        var behind = _game.Engine.Input.ElementAt(Vector2.Zero);
        toast.Show("first");
        _game.Wait(2.3f);
        // Restarts the countdown: the toast is still up 2.4 running seconds after this call, 4.7
        // after the first, and gone at 2.6. The five paused seconds do not count.
        toast.Show("second");
        Clock.Scale = 0;
        _game.Wait(5);
        Assert.Equal((true, 1, "second"), (toast.IsShown, toast.CanvasGroup.Alpha, toast.Text.Text));
        Assert.Same(behind, _game.Engine.Input.ElementAt(Vector2.Zero));

        Clock.Scale = 1;
        _game.Wait(2.4f);
        Assert.True(toast.IsShown);
        _game.Wait(0.2f);
        Assert.False(toast.IsShown);
    }

    [Fact]
    public void Only_ok_runs_a_notices_callback_and_only_for_that_showing()
    {
        var notice = Dialogs.DialogNoti;
        var calls = 0;

        notice.Show("text", "title", () => calls++);
        Answer(notice, notice.ButtonClose);
        // Shown without a callback, so Ok would raise the count only if the one from the closed
        // showing had been kept.
        notice.Show("text", "warning", Color.Black);
        Assert.Equal(Color.Black, notice.TextTitle.Color);
        Answer(notice, notice.ButtonOk);
        Assert.Equal(0, calls);

        notice.Show("text", "title", () => calls++);
        Answer(notice, notice.ButtonOk);
        // A showing without a colour must also undo the black title of the previous one.
        Assert.Equal((1, Color.White), (calls, notice.TextTitle.Color));
    }

    [Fact]
    public void The_wait_overlay_gives_up_seven_seconds_after_its_latest_showing()
    {
        Dialogs.DialogWait.Show();
        _game.Wait(5);
        Dialogs.DialogWait.Show();
        // This is 11.9 seconds after the first showing, so the overlay survives only if the second
        // one restarted its seven seconds.
        _game.Wait(6.9f);
        Assert.True(Dialogs.DialogWait.IsShown);
        _game.Wait(0.2f);
        Assert.False(Dialogs.DialogWait.IsShown);
    }

    [Fact]
    public void The_loading_dialog_keeps_its_tip_while_it_is_up()
    {
        // The query is lazy: Distinct runs the twenty Show calls, and none of them may change the
        // tip.
        var tips = Enumerable.Range(0, 20).Select(_ =>
        {
            Dialogs.DialogLoad.Show();
            return Dialogs.DialogLoad.Text.Text;
        });

        Assert.StartsWith("Tip: ", Assert.Single(tips.Distinct()));
    }

    [Fact]
    public void Only_agreeing_to_rate_opens_the_store_and_is_remembered()
    {
        var (prompt, device) = (Dialogs.DialogRateUs, (HeadlessDevice)_game.Engine.Service<IDevice>());
        _game.Engine.Setup.Services.Add(new Settings { StorePageUrl = "https://store.example/quorvane" });
        prompt.Show();
        Answer(prompt, prompt.ButtonNo);
        Assert.False(_game.Save.IsRateUs);

        prompt.Show();
        Answer(prompt, prompt.ButtonYes);
        Assert.True(_game.Save.IsRateUs);
        Assert.Equal(["https://store.example/quorvane"], device.OpenedUrls);
    }

    [Fact]
    public void Rewards_fly_to_their_places_and_leave_nothing_behind()
    {
        var layer = Dialogs.ParentDialog;
        var before = layer.Children.ToList();
        Dialogs.StartCoinEffect(new(1, -3));
        // Taken before the item effect starts, so the difference holds only coins.
        var coins = layer.Children.Except(before).ToList();
        Dialogs.StartItemEffect(Dialogs.TicketSprite, Vector2.Zero, Vector2.One);
        _game.Wait(1.1f);
        Assert.InRange(coins.Count(coin => coin.IsAlive), 10, 19);

        _game.Wait(0.7f);
        var counter = _game.Find<MainController>().CoinImage.Node.Position;
        // The coins have left the layer by now, but their nodes still tell where they ended.
        Assert.All(coins, coin => Assert.InRange(Vector2.Distance(coin.Position, counter), 0, 0.01f));
        Assert.Equal(before, layer.Children);
        Assert.Equal(1, _game.Speaker.Played[Sounds.CoinFly]);
    }

    private void Answer(Popup dialog, Button button)
    {
        // Gives the dialog time to finish opening before the tap; it must then count as hidden
        // without a further wait.
        _game.Wait(0.4f);
        _game.Tap(button);
        Assert.False(dialog.IsShown);
    }
}
