/*
 * Plays through the shop and the windows that spend or grant currency: the free gift, gem
 * exchanges, deals, the sale, premium, the special offer, energy and VIP rewards. A test usually
 * writes prices, dates or balances into the save first, then opens the shop, taps as a player
 * would and compares the balances. Double taps appear throughout, because a second tap must
 * neither pay nor charge again.
 */
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test and each row of a theory, so no two of them share
    /// this game. The coins start at zero so that the expected amounts are the gains alone.
    /// </summary>
    private readonly GameRun _game = GameRun.AtHome(save => save.PlayerProfile.Coin = 0);

    private Profile Profile => _game.Profile;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The kind selects which balance receives the 7. Energy starts at 20, so its row expects 27
    /// and the others keep 20.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 0, 20, 0)]
    [InlineData(1, 0, 7, 20, 0)]
    [InlineData(2, 0, 0, 27, 0)]
    [InlineData(3, 0, 0, 20, 7)]
    public void The_gift_is_claimed_once(int kind, int coins, int gems, int energy, int boxes)
    {
        (_game.Save.DailyGiftId, _game.Save.DailyGiftValue) = (kind, 7);
        var shop = _game.OpenShop();

        _game.DoubleTap(shop.ButtonFreeGift);

        Assert.Equal((coins, gems, energy, boxes), (Profile.Coin, Profile.Gem, Profile.Energy, Profile.NumNormalBox));
        Assert.Equal(boxes > 0, _game.Shows<DialogOpenBox>());
        Assert.False(_game.Find<MainController>().DotShop.Node.Active);
        // The report is sent once as well, which shows that the second tap did not even reach the
        // claim.
        Assert.Single(_game.Reports.Names(), "claim_free_gift");
    }

    [Fact]
    public void Exchanges_take_gems_only_while_there_are_enough()
    {
        // The three exchanges cost 6100 gems together and leave 99, one less than the 100 that the
        // smallest costs, so the fourth tap is refused.
        Profile.Gem = 6199;
        var shop = _game.OpenShop();

        Array.ForEach([shop.ButtonBuyCoin3, shop.ButtonBuyCoin2, shop.ButtonBuyCoin1], TapInList);
        // Without this pause the next tap on the same button would count as a double tap and be
        // ignored, and the refusal would not be tested.
        _game.Wait(0.5f);
        _game.Tap(shop.ButtonBuyCoin1);

        Assert.Equal((99, 575000), (Profile.Gem, Profile.Coin));
        Assert.Equal(TextData.NOT_ENOUGH_GEM, _game.Find<DialogNoti>().TextContent.Text);
    }

    [Fact]
    public void A_double_tap_exchanges_once()
    {
        Profile.Gem = 300;
        var button = _game.OpenShop().ButtonBuyCoin1;

        TapInList(button);
        _game.Wait(0.15f);
        _game.Tap(button);

        Assert.Equal((200, 5000), (Profile.Gem, Profile.Coin));
    }

    [Theory]
    [InlineData(OfferType.SUPER_BOX)]
    [InlineData(OfferType.KEY)]
    [InlineData(OfferType.SHIP_PIECES)]
    [InlineData(OfferType.TINY_PIECES)]
    [InlineData(OfferType.CORE_PIECES)]
    public void A_deal_is_bought_once_after_its_confirmation(OfferType type)
    {
        var deal = _game.Save.OfferInfos![1] = new() { OfferType = type, Id = 2, Value = 3, Price = 120 };
        var tile = _game.OpenShop().ItemOfferProducts[1];

        // Three attempts in turn: one gem short, which ends in a notice; cancelled with enough
        // gems; and confirmed by a double tap, which must charge 120 once and leave 180.
        Profile.Gem = 119;
        TapInList(tile.Button);
        _game.Tap(_game.WaitForDialog<DialogConfirmPurchase>().ButtonOk);
        _game.Tap(_game.WaitForDialog<DialogNoti>().ButtonOk);
        Profile.Gem = 300;
        TapInList(tile.Button);
        _game.Tap(_game.WaitForDialog<DialogConfirmPurchase>().ButtonCancel);
        Assert.False(deal.IsPurchased);
        TapInList(tile.Button);
        _game.DoubleTap(_game.WaitForDialog<DialogConfirmPurchase>().ButtonOk);

        Part[] parts = [Profile.ShipParts[2], Profile.TinyParts[2], Profile.PowerCoreParts[2]];
        int[] held = [Profile.NumSuperBox, Profile.NumKey, .. parts.Select(part => part.Piece)];
        // The held amounts are listed in the order of the OfferType values, so the one that was
        // bought shows 3 and the rest 0. A new or moved enum value needs the same change in that
        // list.
        Assert.Equal(Enum.GetValues<OfferType>().Select(kind => kind == type ? 3 : 0), held);
        Assert.Equal(180, Profile.Gem);
        Assert.True(deal.IsPurchased && tile.GoPurchased.Active && !tile.Button.Node.Active);
    }

    [Fact]
    public void The_sale_multiplies_only_the_first_purchase_of_its_pack()
    {
        (_game.Save.ProductSale, _game.Save.SaleValue) = (ProductIds.Current.GemPack2, 3);
        var shop = _game.OpenShop();
        var sale = shop.ProductItemSale;
        // The sale value of 3 turns 950 gems into 2,850 at an unchanged price.
        Assert.Equal(("950", "2,850", "1.99 USD"), (sale.TextOldValue.Text, sale.TextValue.Text, sale.TextPrice.Text));

        TapInList(sale.Button);
        Assert.Equal("Pile of gems", _game.Find<PurchaseSheet>().TextProduct.Text);
        _game.Tap(_game.Find<PurchaseSheet>().ButtonCancel);
        // A cancelled sheet must not mark the player as a buyer.
        Assert.Equal((0, false), (Profile.Gem, _game.Save.IsMakePurchase));

        // The first purchase uses the sale tile and brings 2850. The second buys the same pack
        // from its normal tile and adds the plain 950, giving 3800.
        foreach (var (button, gems) in new[] { (sale.Button, 2850), (shop.GemPacks[1].Button, 3800) })
        {
            TapInList(button);
            _game.DoubleTap(_game.Find<PurchaseSheet>().ButtonConfirm);
            Assert.Equal(gems, Profile.Gem);
            Assert.True(sale.GoPurchased.Active);
            _game.Dialogs.HideAllDialog();
        }

        Assert.Equal(1000, Profile.VipPoint);
    }

    [Fact]
    public void Premium_pays_its_first_day_at_once_and_the_next_at_midnight()
    {
        var shop = _game.OpenShop();
        _game.Save.DailyGiftId = 0;
        _game.Tap(shop.ButtonFreeGift);
        TapInList(shop.ProductPremium.Button);
        _game.Tap(_game.WaitForDialog<DialogPremium>().ButtonBuy);
        _game.ConfirmPurchase();
        _game.Tap(_game.WaitForDialog<DialogPurchaseSuccess>().ButtonOk);
        // 1000 gems come with the purchase and 400 with the first day; each further day adds 400.
        ClaimDay("Day 1", gems: 1400);
        Assert.False(shop.ProductPremium.Node.Active);

        // More than 24 hours, so a midnight is passed whatever the hour at which the test runs.
        _game.Time.Advance(TimeSpan.FromHours(25));
        ClaimDay("Day 2", gems: 1800);

        _game.Wait(1);
        Assert.True(shop.GoClaimGift.Active);
        // The new day also brings new deals, and the tiles of the open shop have to show their
        // prices.
        Assert.Equal(_game.Save.OfferInfos!.Select(deal => $"{deal.Price}"), shop.ItemOfferProducts.Select(tile => tile.TextPrice.Text));

        void ClaimDay(string day, int gems)
        {
            var reward = _game.WaitForDialog<DialogDailyPremium>();
            Assert.Equal(day, reward.TextDay.Text);
            _game.Tap(reward.ButtonClaim);
            Assert.Equal(gems, Profile.Gem);
        }
    }

    [Theory]
    [InlineData(MenuPage.Shop)]
    [InlineData(MenuPage.Achievements)]
    public void A_page_that_sees_the_new_day_as_it_opens_pays_the_premium_gems(int page)
    {
        (_game.Save.IsPremium, _game.Save.TimeBuyPremium) = (true, PackedTime.Now);
        // The clock jumps while neither page is open, so the page opened next is what meets the
        // new day. The 400 gems expected are one day's payment.
        _game.Time.Advance(TimeSpan.FromHours(25));

        (page == MenuPage.Shop ? _game.Menu.ShopPanel : (GameState)_game.Menu.AchievPanel).Open();
        _game.Wait(3);

        Assert.Equal(400, Profile.Gem);
    }

    [Fact]
    public void The_special_offer_leaves_when_its_time_is_up()
    {
        (_game.Save.CurrentSpecialOffer, _game.Save.TimeSpecialOffer) = (new(), PackedTime.Pack(Clock.Now.AddSeconds(5 - 86400)));
        // The offer began 86395 seconds ago, which leaves five seconds of its 24 hours.
        var banner = _game.OpenShop().SpecialOffer;
        Assert.Equal((true, "$1.99", "5 Super Boxes"), (banner.Node.Active, banner.TextPrice.Text, banner.TextContent.Text));

        _game.Wait(5);

        Assert.False(banner.Node.Active);
    }

    /// <summary>
    /// The purchase costs 30 gems and brings the energy to 20. With 29 gems, or with energy at 20
    /// or above, nothing changes.
    /// </summary>
    [Theory]
    [InlineData(3, 30, 20, 0)]
    [InlineData(3, 29, 3, 29)]
    [InlineData(20, 30, 20, 30)]
    [InlineData(26, 30, 26, 30)]
    public void Energy_is_sold_only_below_the_cap(int energy, int gems, int energyAfter, int gemsAfter)
    {
        (Profile.Energy, Profile.Gem, Profile.TimeEnergy) = (energy, gems, PackedTime.Now);

        _game.Tap(_game.Find<MainController>().ButtonAddEnergy);
        _game.Tap(_game.WaitForDialog<DialogBuyEnergy>().ButtonBuy);

        Assert.Equal((energyAfter, gemsAfter), (Profile.Energy, Profile.Gem));
    }

    [Fact]
    public void A_VIP_reward_is_claimed_once_and_only_on_a_reached_tier()
    {
        _game.Tap(_game.OpenShop().ButtonVipInfo);
        _game.Rules.AddVipPoint(1000);
        var vip = _game.WaitForDialog<DialogVip>();
        var middle = vip.HorizontalScrollSnap.Node.Position;
        Assert.Equal("VIP 2", vip.TextVip.Text);

        Swipe(-4.2f);
        Assert.Equal(("VIP 4", false), (vip.TextVip.Text, vip.ButtonClaim.Node.Active));
        // A short but quick swipe, 5 frames instead of 60, still has to turn one page back.
        Swipe(0.8f, frames: 5);
        Assert.Equal("VIP 3", vip.TextVip.Text);
        _game.DoubleTap(vip.ButtonClaim);

        Assert.Equal((5000, 200, true), (Profile.Coin, Profile.Gem, Profile.CardsInfo[2].IsUnlock[2]));
        // The flags count from zero, so the claimed VIP 3 is the third one.
        Assert.Equal([false, false, true, false], Profile.VipRewardReceiver[..4]);

        // Drags evenly around the middle of the pages, to the left for negative units, then gives
        // the pages a second to snap into place.
        void Swipe(float units, int frames = 60)
        {
            _game.Drag(middle - new Vector2(units / 2, 0), middle + new Vector2(units / 2, 0), frames);
            _game.Wait(1);
        }
    }

    /// <summary>
    /// The panel is looked up at each call, so the shop must already be open.
    /// </summary>
    private void TapInList(Button button) => _game.TapInList(_game.Find<ShopPanel>().ListScroll, button);
}
