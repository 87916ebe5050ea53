/*
 * Tests the prize wheel from its dialog: what the pointers show against what is paid, the odds of
 * the draw, and the three ways to pay for a spin. Each test gets a new game with the wheel already
 * open. Payment is taken when the button is tapped and the prize arrives seconds later, so gains
 * are measured from a Holdings made between the two.
 */
namespace Quorvane.Tests;

public sealed class WheelTests : IDisposable
{
    private readonly GameRun _game = GameRun.AtHome();
    private readonly DialogSpin _wheel;

    public WheelTests()
    {
        _game.Tap(_game.Find<Home>().ButtonSpin);
        _wheel = _game.WaitForDialog<DialogSpin>();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_pointers_stop_on_the_prize_that_is_paid()
    {
        var multipliers = _wheel.ImageMulti.Node.AllInChildren<Label>();
        var seen = new HashSet<string>();
        for (var spin = 0; spin < 40; spin++)
        {
            // Exactly one ticket for each round, so the balance must be 0 right after the tap.
            _game.Profile.Ticket = 1;
            _game.Tap(_wheel.ButtonSpine);
            Assert.Equal(0, _game.Profile.Ticket);
            var holdings = new Holdings(_game.Profile);
            var won = _game.WaitForDialog<DialogNewItem>();

            // The slot that has turned to the top is the one under the pointer, and the icons
            // stand in the same order as WheelPrizes.Slots, so its index finds the prize.
            var icon = _wheel.ImageIconItems.MaxBy(slot => slot.Node.Position.Y)!;
            var times = multipliers.MaxBy(label => label.Node.Position.Y)!;
            var prize = WheelPrizes.Slots[Array.IndexOf(_wheel.ImageIconItems, icon)];
            // The label carries a leading "x": "x2" is cut to 2 and doubles the amount.
            var amount = prize.Amount * int.Parse(times.Text[1..]);
            Assert.Equal(_wheel.ImageArrow.Node.Position.X, icon.Node.Position.X, 0.02f);
            Assert.Equal(new() { [$"{prize.Type}"] = amount }, holdings.Gains);
            Assert.Equal($"+{amount}", won.TextAmount.Text);
            seen.Add(times.Text);
            _game.WaitUntil(() => !won.IsShown, 2);
        }

        // Without a doubled prize among the forty, a multiplier stuck at one would pass unnoticed.
        Assert.Contains("x2", seen);
    }

    [Fact]
    public void Seeded_draws_follow_the_odds()
    {
        var draws = Utilss.Fill(100_000, _ => WheelPrizes.Draw());

        // Dividing 100,000 draws by 1000 gives percent, so 8 percent means 8000 draws, give or
        // take 400. The position in the list is the slot number.
        Assert.All([8, 12, 8, 10, 1, 25, 8, 4, 8, 5, 1, 10], (int percent, int slot) =>
            Assert.Equal(percent, draws.Count(draw => draw.Slot == slot) / 1000.0, 0.4));
        Assert.All([90, 8, 2], (int percent, int index) =>
            Assert.Equal(percent, draws.Count(draw => draw.Multiplier == index + 1) / 1000.0, 0.4));
    }

    [Fact]
    public void A_turning_wheel_takes_no_more_payment_and_pays_after_it_is_closed()
    {
        // Two tickets, so that a second payment would be possible and its absence means something.
        _game.Profile.Ticket = 2;
        Array.ForEach([_wheel.ButtonSpine, _wheel.ButtonSpine, _wheel.ButtonFree, _wheel.ButtonAds, _wheel.ButtonClose], _game.Tap);
        Assert.Equal((1, 0, 0), (_game.Profile.Ticket, _game.Save.TimeFreeSpin, _game.Save.TimeAdsSpin));

        var holdings = new Holdings(_game.Profile);
        _game.Wait(5);
        // The prize falls between five and six seconds after this point, even though the dialog
        // was told to close.
        Assert.Empty(holdings.Gains);
        _game.Wait(1);
        Assert.Single(holdings.Gains);
        Assert.InRange(_game.Speaker.Played[Sounds.Spin], 24, 36);
    }

    [Fact]
    public void Without_a_ticket_nothing_turns()
    {
        _game.Tap(_wheel.ButtonSpine);

        Assert.Equal(TextData.NOT_ENOUGH_TICKET, _game.WaitForDialog<DialogNoti>().TextContent.Text);
        Assert.Equal((0, 0), (_game.Profile.Ticket, _wheel.ImageWheel.Node.Rotation));
    }

    [Fact]
    public void The_free_spin_comes_back_after_six_hours()
    {
        _game.Tap(_wheel.ButtonFree);
        _game.Wait(9);
        // Together with the waits this stays under 360 minutes, so the next tap must be refused
        // and leave a single report.
        _game.Time.Advance(TimeSpan.FromMinutes(359));
        _game.Wait(1);
        _game.Tap(_wheel.ButtonFree);
        Assert.Single(_game.Reports.Names(), "spin_free");
        Assert.Matches(@"^Wait 00:\d\d$", _wheel.TextWaitFree.Text);
        Assert.Equal(Material.Grey, _wheel.ButtonFree.Image.Material);

        _game.Time.Advance(TimeSpan.FromMinutes(1));
        _game.Wait(1);
        Assert.False(_wheel.TextWaitFree.Node.ActiveInHierarchy);
        _game.Tap(_wheel.ButtonFree);
        Assert.True(_wheel.GoSpinning.Active);
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_spins()
    {
        _game.Tap(_wheel.ButtonAds);
        _game.SkipAd();
        Assert.False(_wheel.GoSpinning.Active);

        // A skipped video must not use up the turn, so the button has to work again.
        _game.Tap(_wheel.ButtonAds);
        _game.WatchAd();
        Assert.True(_wheel.GoSpinning.Active);
        Assert.False(_game.Rules.IsWatchAdsSpinAvailable);
    }

    [Fact]
    public void A_damaged_stamp_restarts_both_waits()
    {
        // No real time can be that late. The free spin's own stamp is untouched, yet it has to
        // wait as well.
        _game.Save.TimeAdsSpin = long.MaxValue;
        _game.Wait(1);

        Assert.False(_game.Rules.IsFreeSpinAvailable || _game.Rules.IsWatchAdsSpinAvailable);
    }

    /// <summary>
    /// Two mega boxes become 40 keys, 20 for each; otherwise the boxes are granted as they are.
    /// </summary>
    [Theory]
    [InlineData(false, "SUPER_BOX", 2)]
    [InlineData(true, "KEY", 40)]
    public void Mega_boxes_are_granted_as_keys_and_the_popup_leaves_even_in_a_pause(bool isMegaBox, string kind, int amount)
    {
        var holdings = new Holdings(_game.Profile);
        Clock.Scale = 0;
        _game.Dialogs.DialogNewItem.Show(DialogSpin.SPIN_ITEM_TYPE.SUPER_BOX, 2, null, isMegaBox);
        _game.Wait(1.8f);

        Assert.Equal(new() { [kind] = amount }, holdings.Gains);
        Assert.False(_game.Shows<DialogNewItem>());
    }
}
