/*
 * Checks the two places where prize cards are dealt, the daily bonus and the star chest, in a game
 * started anew for each test. TapChest fills in the stars, opens the map and taps the chest there.
 * Worth turns cards into the form of Holdings.Gains, so that what the cards promise can be
 * compared with what a claim really pays.
 */
using static Quorvane.DialogDailyBonus.PrizeId;

namespace Quorvane.Tests;

public sealed class LuckyCardTests : IDisposable
{
    private readonly GameRun _game = GameRun.AtHome();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void One_card_is_picked_after_the_deal_and_only_it_is_paid()
    {
        _game.Tap(_game.Find<Home>().ButtonDailyBonus);
        var dialog = _game.Find<DialogDailyBonus>();
        var cards = dialog.Node.AllInChildren<DailyBonusItem>();
        // A tap while the cards are still being dealt must not count: no claim is offered, and
        // after the wait the day's bonus is still unspent.
        _game.Tap(cards[0].Button!);
        Assert.False(dialog.ButtonClaim.Node.Active);

        _game.Wait(0.4f);
        Assert.DoesNotContain(cards, card => card.ImageIcon.Node.Active);
        Assert.True(_game.Save.IsDailyBonus);
        _game.Tap(cards[4].Button!);
        // A second pick changes nothing. The bonus is spent by the pick, before the prize is
        // claimed.
        _game.Tap(cards[2].Button!);
        Assert.False(_game.Save.IsDailyBonus);
        _game.Wait(2);
        Assert.Distinct(cards.Select(card => card.PrizeId));
        Assert.All(cards, card => Assert.Equal((true, card == cards[4]), (card.ImageIcon.Node.Active, card.ImageFocus.Node.Active)));

        // Taken after the pick and before the claim, so the gains show that the balances move at
        // the claim, and by the picked card alone.
        var holdings = new Holdings(_game.Profile);
        _game.Tap(dialog.ButtonClaim);
        Assert.Equal(Worth([cards[4]]), holdings.Gains);
        Assert.False(dialog.IsShown);
    }

    [Theory]
    [InlineData(BONUS_COIN1, 1, 1000, 9000)]
    [InlineData(BONUS_COIN4, 70, 14000, 22000)]
    [InlineData(BONUS_GEM2, 1, 5, 14)]
    [InlineData(ENERGY, 1, 4, 9)]
    [InlineData(CLEAR_ENEMYTER, 1, 1, 1)]
    public void A_cards_value_keeps_its_range(DialogDailyBonus.PrizeId prize, int stage, int least, int most)
    {
        GameRun.Reach(_game.Save, stage);
        // Any card will do here, so one is borrowed from the star chest's dialog and dealt a list
        // of one prize, which leaves only its value to chance.
        var card = _game.Dialogs.DialogOpenChest.Cards[0];
        var values = Utilss.Fill(300, _ =>
        {
            DailyBonusItem.Deal([card], [prize]);
            return card.Value;
        });

        // Both ends of the range must turn up within the 300 deals.
        Assert.Equal((least, most), (values.Min(), values.Max()));
    }

    [Fact]
    public void The_star_chest_asks_for_its_stars()
    {
        // One star short of the 10 needed: the chest stays shut and the 9 stars are kept.
        TapChest(stars: 9);

        Assert.Equal("Collect 10 stars to open the chest.", _game.ToastText);
        Assert.Equal(9, _game.Save.StarColect);
    }

    /// <summary>
    /// Four rounds in one game, so the dialog must also be ready for use again after each claim.
    /// </summary>
    [Fact]
    public void Every_full_star_chest_pays_all_three_cards_and_returns_to_the_map()
    {
        for (var opening = 0; opening < 4; opening++)
        {
            var chest = TapChest(stars: 12);
            var dialog = _game.WaitForDialog<DialogOpenChest>();
            _game.Tap(dialog.ButtonOpen);
            _game.WaitUntil(() => dialog.ButtonClaim.Node.Active, 2.3f);
            // The claim button is there before the third card shows its icon, yet the claim pays
            // all three.
            Assert.Equal([true, true, false], dialog.Cards.Select(card => card.ImageIcon.Node.Active));

            var holdings = new Holdings(_game.Profile);
            _game.Tap(dialog.ButtonClaim);
            Assert.Equal(Worth(dialog.Cards), holdings.Gains);
            // The two stars beyond 10 are not carried over: 12 go in and the map reads 0/10.
            Assert.Equal(("0/10", true), (chest.TextProgress.Text, chest.Node.ActiveInHierarchy));
        }
    }

    /// <summary>
    /// At 5 energy each of the 30 deals has exactly one energy card; at 6 some have none, and still
    /// none has two.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void A_star_chest_is_sure_to_hold_energy_only_when_it_is_low(int energy, bool isSure)
    {
        _game.Profile.Energy = energy;
        var dialog = _game.Dialogs.DialogOpenChest;
        var energyCards = Utilss.Fill(30, _ =>
        {
            dialog.Show();
            return dialog.Cards.Count(card => card.PrizeId == ENERGY);
        });

        Assert.Equal((isSure ? 1 : 0, 1), (energyCards.Min(), energyCards.Max()));
    }

    /// <summary>
    /// Relies on the order of PrizeId, with boosters before the coins and coins before the gems,
    /// and on ENERGY being matched before the rest falls to GEM. Cards of one kind are added up:
    /// coins of 1,000 and 3,000 give COIN 4,000.
    /// </summary>
    private static Dictionary<string, int> Worth(DailyBonusItem[] cards) => cards
        .GroupBy(card => card.PrizeId switch { < BONUS_COIN1 => "BOOSTER", < BONUS_GEM1 => "COIN", ENERGY => "ENERGY", _ => "GEM" })
        .ToDictionary(kind => kind.Key, kind => kind.Sum(card => card.Value));

    private StarChest TapChest(int stars)
    {
        _game.Save.StarColect = stars;
        Home.ShowMap();
        _game.Wait(1);
        var chest = _game.Find<StarChest>();
        // The progress stops at the 10 stars needed, so 12 stars show as "10/10" with a full bar
        // and 9 as "9/10" with a fill of 0.9.
        Assert.Equal(($"{Math.Min(stars, 10)}/10", Math.Min(stars, 10) / 10f), (chest.TextProgress.Text, chest.ImageProgress.Fill));
        _game.Tap(chest.Node.Require<Button>());
        return chest;
    }
}
