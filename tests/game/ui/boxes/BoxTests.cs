/*
 * Checks the boxes from their odds to their payment. The constructor starts a new game for each
 * test, and Dispose ends it. ShowStock goes through the home screen to the page of boxes, while
 * ShowBox sets the balances and shows the opening dialog directly. The payment tests take a
 * Holdings just before the box is opened, so that its gains hold both the price, as a loss, and
 * the items.
 */
using static Quorvane.DialogBox.BoxItemType;

namespace Quorvane.Tests;

public sealed class BoxTests : IDisposable
{
    /// <summary>
    /// Kept in a field so that a test can start a second game on the storage that the first one
    /// left.
    /// </summary>
    private readonly GameSetup _setup = new() { Storage = Storage.InMemory() };
    private readonly GameRun _game;

    public BoxTests() => _game = GameRun.AtHome(setup: _setup);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The percentages stand in the order of the page's rows and add up to 100 for each kind of
    /// box.
    /// </summary>
    [Theory]
    [InlineData(BoxKind.Normal, new[] { 10, 10, 10, 10, 5, 5, 25, 10, 0, 5, 5, 5 })]
    [InlineData(BoxKind.Super, new[] { 15, 5, 5, 5, 5, 5, 20, 5, 5, 10, 10, 10 })]
    [InlineData(BoxKind.Mega, new[] { 0, 0, 0, 0, 0, 0, 35, 20, 0, 15, 15, 15 })]
    public void The_drop_rate_page_shows_the_odds_that_draws_really_have(int kind, int[] percents)
    {
        var draws = Utilss.Fill(100_000, _ => DialogOpenBox.RandomBoxItem(kind).BoxItemType);
        _game.Tap(ShowStock().ButtonDropRate);
        var rows = _game.WaitForDialog<DialogDropRate>().Node.AllInChildren<DropRateRow>();

        // A chance of zero is shown as a dash, and the kind of box also picks the column.
        Assert.Equal(percents.Select(percent => percent == 0 ? "–" : $"{percent}%"), rows.Select(row => row.TextOdds[kind].Text));
        // Of 100,000 draws, a thousandth of the count is the percentage: 25,000 draws of an item
        // make 25.0, and up to 0.4 either way is accepted.
        Assert.All(rows, (row, index) => Assert.Equal(percents[index], draws.Count(item => item == row.Item) / 1000.0, 0.4));
    }

    [Fact]
    public void Amounts_and_highlights_keep_their_ranges()
    {
        (int Kind, DialogBox.BoxItemType Item, int Least, int Most, int? HighFrom)[] ranges =
        [
            (BoxKind.Normal, SHIELD, 1, 1, null),
            (BoxKind.Normal, BONUS_COIN, 1000, 10000, 8000),
            (BoxKind.Normal, BONUS_GEM, 10, 30, 30),
            (BoxKind.Super, HP, 3, 3, null),
            (BoxKind.Super, SHIELD, 2, 4, 4),
            (BoxKind.Super, BONUS_COIN, 10000, 70000, 50000),
            (BoxKind.Super, BONUS_GEM, 50, 180, 150),
            (BoxKind.Super, KEY, 1, 1, 1),
            (BoxKind.Super, SHIP_PIECES, 2, 4, 4),
            (BoxKind.Mega, BONUS_COIN, 100000, 400000, 300000),
            (BoxKind.Mega, BONUS_GEM, 50, 300, 250),
            (BoxKind.Mega, POWERCORE_PIECES, 20, 20, null),
        ];

        Assert.All(ranges, range =>
        {
            var draws = Utilss.Fill(20_000, _ => DialogOpenBox.RandomBoxItem(range.Kind)).Where(draw => draw.BoxItemType == range.Item);
            // The cast to int? makes Min return null when no draw is highlighted; on plain ints it
            // would throw.
            var highFrom = draws.Where(draw => draw.IsHigh).Min(draw => (int?)draw.Amount);
            // The ranges must match exactly, so the least and the greatest amount both have to
            // turn up among the draws.
            Assert.Equal(range, (range.Kind, range.Item, draws.Min(draw => draw.Amount), draws.Max(draw => draw.Amount), highFrom));
        });
    }

    /// <summary>
    /// A box in stock is paid for with itself, at a price of 1; without stock the price is 10,000
    /// coins, 200 gems or 20 keys.
    /// </summary>
    [Theory]
    [InlineData(BoxKind.Normal, 2, 0, 3, 1)]
    [InlineData(BoxKind.Normal, 0, 10000, 3, 10000)]
    [InlineData(BoxKind.Super, 1, 0, 5, 1)]
    [InlineData(BoxKind.Super, 0, 200, 5, 200)]
    [InlineData(BoxKind.Mega, 0, 39, 5, 20)]
    public void A_double_tap_pays_once_and_grants_what_the_cards_show(int kind, int stock, int funds, int cards, int price)
    {
        var box = ShowBox(kind, stock, funds);
        var holdings = new Holdings(_game.Profile);
        _game.DoubleTap(box.ButtonOpen);
        _game.WaitUntil(() => box.ButtonOpen.Node.Active, 3.5f);

        var shown = Array.FindAll(box.BoxItems, card => card.Node.Active);
        Assert.Equal(cards, shown.Length);
        // The net change over all kinds must be the sum on the cards less one price. Opening a
        // Mega box with 39 keys, for example, counts as KEY -20 beside the items. The commas are
        // taken out because large amounts are shown with them.
        Assert.Equal(shown.Sum(card => int.Parse(card.TextAmount.Text.Replace(",", ""))) - price, holdings.Gains.Values.Sum());
        // From a stock of 2, one box is left and the free payment is still offered; from a stock
        // of 1, none is left and the offer goes.
        Assert.Equal((Math.Max(stock - 1, 0), stock > 1), (box.GetNumBox(), box.GoPayFree.Active));
    }

    /// <summary>
    /// Each balance is one short of its price. The Mega box answers with a toast, the other two
    /// with a dialog.
    /// </summary>
    [Theory]
    [InlineData(BoxKind.Normal, 9999)]
    [InlineData(BoxKind.Super, 199)]
    [InlineData(BoxKind.Mega, 19)]
    public void Too_small_a_balance_takes_and_grants_nothing(int kind, int funds)
    {
        var box = ShowBox(kind, 0, funds);
        var holdings = new Holdings(_game.Profile);
        _game.TapAndSettle(box.ButtonOpen);

        Assert.Empty(holdings.Gains);
        Assert.True(kind == BoxKind.Mega ? _game.Shows<Toast>() : _game.Shows<DialogNoti>());
    }

    [Fact]
    public void A_box_hidden_as_it_opens_is_granted_once_and_leaves_the_dialog_usable()
    {
        var box = ShowBox(BoxKind.Super, 2, 0);
        var holdings = new Holdings(_game.Profile);
        _game.Tap(box.ButtonOpen);
        box.Hide();
        // Read straight after hiding, so the items must have been granted by then. The dialog is
        // then shown again and given 4 seconds, in which a leftover of the first opening could
        // grant them again.
        var gains = holdings.Gains;
        box.Show(BoxKind.Super);
        _game.Wait(4);

        Assert.Contains(gains.Values, gain => gain > 0);
        Assert.Equal(gains, holdings.Gains);
        _game.Tap(box.ButtonClose);
    }

    [Fact]
    public void A_box_is_kept_when_the_game_closes_as_it_opens()
    {
        _game.Tap(ShowBox(BoxKind.Mega, 0, 20).ButtonOpen);
        // No time passes between the tap and the closing, so both the payment and the items must
        // already be in what is saved.
        _game.Engine.Quit();

        using var again = new GameRun(_setup);
        Assert.Equal(0, again.Profile.NumKey);
        // Measured against a new Profile, since the earlier game's holdings are not at hand; 20 is
        // what a Mega box gives in power core pieces.
        Assert.Contains(new Holdings(new Profile()).GainsOf(again.Profile).Values, gain => gain >= 20);
    }

    [Fact]
    public void A_video_opens_one_free_box_in_half_an_hour()
    {
        var stock = ShowStock();
        _game.Tap(stock.ButtonFreeBox);
        var box = _game.WaitForDialog<DialogOpenBox>();
        var holdings = new Holdings(_game.Profile);
        _game.Tap(box.ButtonWatchAd);
        // A skipped video grants nothing and leaves the button there to be tried again.
        _game.SkipAd();
        Assert.Empty(holdings.Gains);

        _game.Tap(box.ButtonWatchAd);
        _game.WatchAd();
        _game.Wait(3);
        Assert.NotEmpty(holdings.Gains);
        // The half hour runs from the free opening, so a few seconds later its minutes read 29.
        Assert.StartsWith("Free in 29:", box.TextTimeFreeBox.Text);

        // Tapped again before the half hour is over; the dialog must still close, and the stock
        // page no longer offers the free box.
        _game.Tap(box.ButtonWatchAd);
        _game.Wait(0.5f);
        _game.Tap(box.ButtonClose);
        Assert.False(stock.ButtonFreeBox.Node.Active);
    }

    private DialogBox ShowStock()
    {
        _game.Tap(_game.Find<Home>().ButtonBox);
        return _game.WaitForDialog<DialogBox>();
    }

    private DialogOpenBox ShowBox(int kind, int stock, int funds)
    {
        var profile = _game.Profile;
        // Both stocks are set whatever the kind, but the funds go only into the currency that pays
        // for this kind, and the other two are emptied so that they cannot pay instead. All this
        // comes before Show, so the dialog opens on these balances.
        profile.NumNormalBox = profile.NumSuperBox = stock;
        (profile.Coin, profile.Gem, profile.NumKey) = kind switch
        {
            BoxKind.Normal => (funds, 0, 0),
            BoxKind.Super => (0, funds, 0),
            _ => (0, 0, funds),
        };
        _game.Dialogs.DialogOpenBox.Show(kind);
        return _game.WaitForDialog<DialogOpenBox>();
    }
}
