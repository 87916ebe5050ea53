/*
 * Buys products and reads back what the profile, the save and the windows show. Some tests call
 * PurchaseSuccess with a product id and so check the grant alone; others tap through the menu's
 * windows and finish with ConfirmPurchase, which covers the path a player takes. Each test starts
 * its own GameRun, usually with a callback that shapes the save first, so the expected figures are
 * totals counted from that known start.
 */
namespace Quorvane.Tests;

public sealed class GrantTests
{
    /// <summary>
    /// The numbers are final balances, not differences, and follow the order of the tuple compared
    /// at the end of the test. A null reveal means that no particular window is demanded.
    /// </summary>
    [Theory]
    [InlineData(Product.GemPack6, 0, 30000, 10000, 0, 0, 0, 0, typeof(DialogPurchaseSuccess))]
    [InlineData(Product.Premium, 0, 1000, 500, 0, 0, 0, 0, typeof(DialogPurchaseSuccess))]
    [InlineData(Product.StarterPack, 200000, 2000, 1000, 0, 0, 0, 0, typeof(DialogPurchaseSuccess))]
    [InlineData(Product.SuperPack, 250000, 2000, 1000, 5, 20, 0, 20, typeof(DialogSuperVandrel))]
    [InlineData(Product.ChristmasPack, 0, 1000, 1000, 0, 40, 0, 30, typeof(DialogChrismasEvent))]
    [InlineData(Product.TicketPack, 0, 0, 0, 10, 0, 0, 0, null)]
    [InlineData(Product.InstantEvolution3, 250000, 1000, 1000, 0, 0, 0, 0, typeof(DialogNewDevice))]
    [InlineData(Product.SuperBoxOffer, 0, 0, 500, 0, 0, 5, 0, typeof(DialogNewItem))]
    [InlineData(Product.MegaBoxOffer, 0, 0, 1000, 0, 40, 0, 0, typeof(DialogNewItem))]
    [InlineData(Product.ShipOffer, 100000, 0, 1000, 0, 0, 0, 0, typeof(DialogNewDevice))]
    [InlineData(Product.ShipAndTinyOffer, 200000, 0, 1000, 0, 0, 0, 0, typeof(DialogNewDevice))]
    public void Each_product_grants_its_contents_in_the_menu_and_in_a_match(
        Product product, int coins, int gems, int vipPoints, int tickets, int keys, int superBoxes, int pieces, Type? reveal)
    {
        // The grant must work with the menu open and during a match. A new game for each scene
        // keeps the first round's balances out of the second.
        foreach (var scene in new[] { ScreenManager.GAME_SCENE.MAIN, ScreenManager.GAME_SCENE.PLAY })
        {
            // A new profile owns 500 coins, so without this the coins column would have to include
            // them.
            using var game = GameRun.AtHome(save => save.PlayerProfile.Coin = 0);
            GameController.ScreenManager.OpenStage(scene);
            game.WaitForScene(scene);
            (game.Save.PurchaseSale, game.Save.TimeOfferVandrelPack) = (true, PackedTime.Now);
            // PurchaseSuccess receives nothing but a product id, so the part that an offer applies
            // to has to be chosen beforehand.
            game.Rules.CurrentOfferPart = game.Profile.ShipParts[0];

            GameController.Instance.PurchaseSuccess(ProductIds.Current[product]);
            game.Wait(0.3f);

            var it = game.Profile;
            Assert.Equal(
                (coins, gems, vipPoints, tickets, keys, superBoxes, pieces),
                (it.Coin, it.Gem, it.VipPoint, it.Ticket, it.NumKey, it.NumSuperBox, it.ShipParts.Sum(ship => ship.Piece)));
            Assert.True(game.Save.IsMakePurchase);
            // The types are compared exactly, so a window of a derived class would not count as
            // the expected one.
            Assert.True(reveal is null || game.Dialogs.ListDialogs.Any(dialog => dialog.IsShown && dialog.GetType() == reveal));
        }
    }

    /// <summary>
    /// The marks follow from the contents: the super pack brings keys, tickets and coins and lights
    /// all three, the starter pack has coins but neither keys nor tickets, the Christmas pack has
    /// keys without tickets or coins, and the ticket pack lights the wheel alone.
    /// </summary>
    [Theory]
    [InlineData(Product.SuperPack, true, true, true)]
    [InlineData(Product.StarterPack, false, false, true)]
    [InlineData(Product.ChristmasPack, true, false, false)]
    [InlineData(Product.TicketPack, false, true, false)]
    public void A_pack_bought_on_the_home_screen_lights_the_marks_that_it_earns(Product product, bool box, bool spin, bool upgrade)
    {
        using var game = GameRun.AtHome(save =>
        {
            // Both timers start now and the coins are zero so that the three marks begin dark.
            // Otherwise a mark could already be lit for another reason and would say nothing about
            // the pack.
            GameRun.Reach(save, 3);
            (save.TimeOpenBox, save.TimeFreeSpin, save.PlayerProfile.Coin) = (PackedTime.Now, PackedTime.Now, 0);
        });
        var home = game.Menu.Home;
        // A local function and not a stored array, because the marks have to be read afresh after
        // the purchase.
        bool[] Marks() => [home.BoxDot.Node.Active, home.DotSpin.Node.Active, home.ShipUpgradeWarning.Node.Active];
        Assert.Equal([false, false, false], Marks());

        GameController.Instance.PurchaseSuccess(ProductIds.Current[product]);

        Assert.Equal([box, spin, upgrade], Marks());
    }

    [Fact]
    public void An_unknown_product_grants_nothing()
    {
        using var game = GameRun.AtHome();

        GameController.Instance.PurchaseSuccess("quorvane.nothing");

        // 500 coins is the untouched balance of a new profile, so a grant for the unknown id would
        // show here.
        Assert.Equal((500, 0, 0), (game.Profile.Coin, game.Profile.Gem, game.Profile.VipPoint));
        Assert.DoesNotContain(game.Dialogs.ListDialogs, dialog => dialog.IsShown);
    }

    [Fact]
    public void Packs_bought_from_the_home_screen_retire_their_buttons()
    {
        using var game = GameRun.AtHome(save =>
        {
            GameRun.Reach(save, 12);
            save.GameConfig.ChristmasEvent = true;
        });
        var home = game.Find<Home>();

        // The windows must be closed one after the other: the starter pack ends in a separate
        // success window, whereas the other two packs show their contents in the window they were
        // bought in.
        Buy<DialogStarterPackage>(home.ButtonStarterPackage);
        game.Tap(game.WaitForDialog<DialogPurchaseSuccess>().ButtonOk);
        var super = Buy<DialogSuperVandrel>(home.ButtonSuperVandrels);
        // The ship is looked up by the pieces it received, so the name in the window is checked
        // against what was really granted instead of against a fixed ship.
        var drawn = Array.FindIndex(game.Profile.ShipParts, ship => ship.Piece >= 10);
        Assert.Equal(TextData.SHIP_NAME[drawn].ToLowerInvariant(), super.Pieces[0].TextShipPiece.Text);
        game.Tap(super.ButtonOK);
        game.Tap(Buy<DialogChrismasEvent>(home.ButtonChrismasEvent).ButtonOK);

        Assert.True(game.Save is { StarterPackPurchased: true, IsBuyOfferVandrelPack: true, IsBuyChristmasPack: true });

        // Goes the player's way from the home button through the store's confirmation, and returns
        // the pack's window so that the caller can inspect it and close what is still open.
        T Buy<T>(Button opener)
            where T : PackDialog
        {
            game.Tap(opener);
            var dialog = game.WaitForDialog<T>();
            game.Tap(dialog.ButtonBuy);
            game.ConfirmPurchase();
            // ActiveInHierarchy is false when the button or a parent of it is hidden, so this
            // holds both for a window that has closed and for one that stays up without its buy
            // button.
            Assert.False(opener.Node.Active || dialog.ButtonBuy.Node.ActiveInHierarchy);
            return dialog;
        }
    }

    /// <summary>
    /// The amounts match the grants tested above. For the super pack, x5 tickets and x20 keys are
    /// followed by x5, x5 and x10 pieces, which add up to its 20 pieces; the Christmas pack's three
    /// x10 add up to 30. A null old price stands for a window that has no such text.
    /// </summary>
    [Theory]
    [InlineData(Product.StarterPack, "2,000 200,000 1,000", "2.99 USD", "7.99 USD")]
    [InlineData(Product.SuperPack, "2,000 250,000 1,000 x5 x20 x5 x5 x10", "4.99 USD", "14.99 USD")]
    [InlineData(Product.ChristmasPack, "1,000 1,000 x40 x10 x10 x10", "3.99 USD", "14.99 USD")]
    [InlineData(Product.TicketPack, "x10", "0.99 USD", null)]
    public void A_pack_shows_its_contents_and_prices(Product product, string amounts, string price, string? oldPrice)
    {
        using var game = GameRun.AtHome();
        PackDialog offer = product switch
        {
            Product.StarterPack => game.Dialogs.DialogStarterPackage,
            Product.SuperPack => game.Dialogs.DialogSuperVandrel,
            Product.ChristmasPack => game.Dialogs.DialogChrismasEvent,
            _ => game.Dialogs.DialogBuyTicket,
        };

        offer.Show();

        // The items are joined in the order in which the node tree yields them, so moving an item
        // within the window changes the expected string.
        var shown = string.Join(' ', offer.Node.AllInChildren<PackItem>().Select(item => item.Amount.Text));
        Assert.Equal((amounts, price, oldPrice), (shown, offer.TextPrice.Text, offer.TextOldPrice?.Text));
    }

    [Fact]
    public void The_sentences_that_sell_premium_state_its_real_figures_in_every_language()
    {
        using var game = GameRun.AtHome();
        var premium = Store.Listed(ProductIds.Current.Premium);
        (string Key, int Figure)[] claims =
        [
            ("premium_term", MainController.PremiumDays), ("energy_premium_pitch", MainController.PremiumDays),
            ("shop_premium_pitch", MainController.PremiumDays), ("shop_premium_pitch", DialogDailyPremium.Gems),
            ("premium_gems_daily", DialogDailyPremium.Gems), ("premium_gems_now", premium.Value), ("premium_vip", premium.VipPoint),
        ];

        // Languages without a text file are left out, as there is no translation of their own to
        // check.
        foreach (var language in TextData.LANGUAGE.Where(language => Assets.Library.Names($"texts/{language}", ".yaml").Any()))
        {
            Texts.Language = language;
            // Dropping all but the digits makes the check independent of each language's
            // separators: "1,000" and "1.000" both become "1000". A sentence with several figures
            // turns into one run of digits, which is why each figure is searched for with
            // Contains.
            Assert.All(claims, claim => Assert.Contains($"{claim.Figure}", string.Concat(Texts.Get(claim.Key).Where(char.IsDigit))));
        }
    }

    [Fact]
    public void Tickets_bought_at_the_wheel_show_on_it()
    {
        using var game = GameRun.AtHome();
        game.Tap(game.Menu.Home.ButtonSpin);
        var wheel = game.WaitForDialog<DialogSpin>();

        game.Tap(wheel.ButtonBuyTicket);
        game.Tap(game.WaitForDialog<DialogBuyTicket>().ButtonBuy);
        game.ConfirmPurchase();
        // The wheel stays open behind the ticket window, so its counter has to change without
        // being opened again.
        game.Wait(1.5f);

        Assert.Equal(("10", false), (wheel.TextNumTicket.Text, game.Shows<DialogBuyTicket>()));
    }

    [Fact]
    public void The_super_pack_closes_with_its_window()
    {
        using var game = GameRun.AtHome(save => GameRun.Reach(save, 12));
        var button = game.Find<Home>().ButtonSuperVandrels;
        game.Tap(button);
        var dialog = game.WaitForDialog<DialogSuperVandrel>();

        // The time runs out while the window is open, so both the window and the home button have
        // to notice it by themselves during the following second.
        game.Time.Advance(TimeSpan.FromHours(72));
        game.Wait(1);

        Assert.False(dialog.IsShown || button.Node.Active);
    }

    [Fact]
    public void The_seasonal_energy_follows_the_premium_days()
    {
        using var game = GameRun.AtHome(save => (save.IsPremium, save.TimeBuyPremium) = (true, PackedTime.Pack(Clock.Now.AddDays(-2.5))));

        GameController.Instance.PurchaseSuccess(ProductIds.Current.ChristmasPack);

        Assert.Equal(Clock.Now.AddDays(8), PackedTime.ToLocal(game.Save.TimeUnlimitedEnergy));
    }

    [Fact]
    public void The_banner_sells_its_ship_and_escort_at_the_top_rank()
    {
        using var game = GameRun.AtHome();
        // The offer and its start time are in the save before the shop opens, so the banner finds
        // a running offer. Both ids are 3, the index of the ship and of the escort checked below.
        game.Save.CurrentSpecialOffer = new() { SpecialOfferType = SpecialOffer.SpecialOfferType.SHIPnTINY, Id1 = 3, Id2 = 3 };
        game.Save.TimeSpecialOffer = PackedTime.Now;
        var banner = game.OpenShop().SpecialOffer;

        game.Tap(banner.Button);
        game.ConfirmPurchase();

        Assert.All([game.Profile.ShipParts[3], game.Profile.TinyParts[3]], part => Assert.True(part is { Rank: 2, IsUnlock: true }));
        Assert.True(game.Save.CurrentSpecialOffer.IsPurchase && !banner.Node.Active);
        Assert.Equal(MenuPage.Upgrade, game.Find<MainController>().TabOption.Value);
        Assert.Contains("purchase_special_offer_shipntiny_3", game.Reports.Names());
    }

    /// <summary>
    /// Ranks count from zero and end at 2, so 0 becomes 1, 1 becomes 2, and a part already at 2
    /// stays there.
    /// </summary>
    [Theory]
    [InlineData(PartType.MAIN, 5, 0, 1, "6.99 USD")]
    [InlineData(PartType.SUB, 5, 1, 2, "4.99 USD")]
    [InlineData(PartType.COREPOWER, 3, 2, 2, "4.99 USD")]
    public void Instant_evolution_adds_one_rank_up_to_the_last(PartType kind, int id, int rank, int rankAfter, string price)
    {
        using var game = GameRun.AtHome();
        game.TapAndSettle(game.Find<MainController>().TabOption.Buttons[MenuPage.Upgrade]);
        // The cast works because the tab's buttons stand in the order of the PartType values.
        game.Tap(game.Find<UpgradePanel>().UpgradeTab.Buttons[(int)kind]);
        var part = game.Profile.GetPart(kind, id);
        part.Rank = rank;
        game.Dialogs.DialogInstantEvolution.Show(part);
        var offer = game.WaitForDialog<DialogInstantEvolution>();
        Assert.Equal(price, offer.TextPrice.Text);

        game.Tap(offer.ButtonPurchase);
        game.ConfirmPurchase();

        Assert.Equal((rankAfter, false), (part.Rank, offer.IsShown));
    }
}
