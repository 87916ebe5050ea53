/*
 * Buys card levels on the cards page and checks which terms are offered and what is taken from the
 * profile. The test framework builds a new instance for each case, so each gets its own game with
 * 10,000 coins and 1000 gems, closed by Dispose. Select must come first, as the buttons act on the
 * card and level chosen there.
 */
namespace Quorvane.Tests;

public sealed class CardsPageTests : IDisposable
{
    private readonly GameRun _game = GameRun.AtHome(save => (save.PlayerProfile.Coin, save.PlayerProfile.Gem) = (10_000, 1000));

    private CardsPanel Page => _game.Menu.CardsPanel;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A further stage replaces the star requirement by a coin price for the first level. The third
    /// level asks for a rank first, and with rank 1 it shows stars again instead.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, "gem stars")]
    [InlineData(0, 10, 0, "coin gem")]
    [InlineData(1, 20, 0, "gem")]
    [InlineData(2, 20, 0, "vip")]
    [InlineData(2, 20, 1, "gem stars")]
    public void Stars_and_vip_rank_decide_what_a_level_is_offered_for(int level, int stage, int vipRank, string expected)
    {
        GameRun.Reach(_game.Save, stage);
        _game.Profile.VipRank = vipRank;

        Select(CardType.LUCKY, level);

        (string Name, Component Part)[] terms =
            [("coin", Page.ButtonCoin), ("gem", Page.ButtonGem), ("stars", Page.TextRequireStar), ("vip", Page.TextRequireVip)];
        Assert.Equal(expected, string.Join(' ', terms.Where(term => term.Part.IsRunning).Select(term => term.Name)));
    }

    [Fact]
    public void Levels_are_paid_once_and_add_up()
    {
        GameRun.Reach(_game.Save, 10);
        Select(CardType.SUPER_TIME, 0);
        // The place is kept because the button may be gone after the first payment; the second tap
        // must still land on the same spot.
        var at = Page.ButtonCoin.Node.Position;
        _game.Tap(at);
        _game.Tap(at);
        Select(CardType.SUPER_TIME, 1);
        _game.Tap(Page.ButtonGem);

        // The double tap took 6000 coins once, and the second level took 400 gems.
        Assert.Equal((4000, 600), (_game.Profile.Coin, _game.Profile.Gem));
        Assert.Equal([true, true, false], _game.Profile.CardsInfo[(int)CardType.SUPER_TIME].IsUnlock);
        Assert.Equal(("Total: +2.5s", true), (Page.TotalValue.Text, Page.GoPurchased.Active));
        Assert.Equal(2, _game.Rules.GetAchieveInfo(AchieveType.UNLOCK_CARD)!.CurrentValue);
    }

    [Fact]
    public void Too_few_gems_leave_the_level_locked()
    {
        _game.Profile.Gem = 25;
        Select(CardType.MAGNET_POWER, 0);

        _game.Tap(Page.ButtonGem);

        _game.WaitForDialog<DialogNoti>();
        Assert.Equal((25, false), (_game.Profile.Gem, _game.Profile.CardsInfo[0].IsUnlock[0]));
    }

    private void Select(CardType card, int level)
    {
        _game.OpenPage(MenuPage.Cards);
        _game.Tap(Page.ButtonCards[(int)card]);
        _game.Tap(Page.CardItems[level]);
        _game.Step();
    }
}
