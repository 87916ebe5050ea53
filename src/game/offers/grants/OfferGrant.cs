/*
 * Turns the ID of a bought product into changes to the save record and a dialog or effect that
 * shows them. Grant notes that a purchase was made, picks one handler, runs it and then rechecks
 * the home screen's marks. The handlers share Earn for VIP points, currencies and keys, while ship
 * pieces go through AddPieces. InstantEvolution also depends on the part that its dialog stored
 * before the purchase.
 */
namespace Quorvane;

/// <summary>Puts what a product holds into the save record and shows it. The menu's widgets follow when the menu is open.</summary>
internal sealed partial class OfferGrant(DialogManager dialogs)
{
    public const string Source = "in-app-purchase";

    private static DataGame Data => Preference.Data;

    private static Profile Profile => Preference.Profile;

    private static DataManager Rules => DataManager.Instance;

    /// <summary>
    /// Null while no menu is open. An assignment through Menu?. is then skipped, but the save
    /// record is changed all the same.
    /// </summary>
    private static MainController? Menu => GameController.ScreenManager.OpenMenu;

    private Vector2 Origin => dialogs.ParentDialog.Position;

    public void Grant(string productId)
    {
        Data.IsMakePurchase = true;
        var ids = ProductIds.Current;
        // The first match wins, so the packs stand before the general product lookup: a pack that
        // is also a listed product would otherwise be granted as plain gems. The switch only
        // chooses an action; an unknown ID yields null and grants no goods.
        Action? grant = productId switch
        {
            _ when productId == ids.SuperPack => SuperPack,
            _ when SpecialOfferPack.Of(productId) is { } pack => () => Special(pack),
            _ when productId == ids.TicketPack => TicketPack,
            _ when DialogInstantEvolution.Sells(productId) => InstantEvolution,
            _ when productId == ids.StarterPack => StarterPack,
            _ when productId == ids.ChristmasPack => ChristmasPack,
            _ when Rules.GetProductInfo(productId) is { } product => () => GemPack(product),
            _ => null,
        };
        grant?.Invoke();
        // Follows the grant because the marks are to reflect the new amounts.
        if (Menu is { } menu)
        {
            RefreshMarks(menu.Home);
        }
    }

    // A pack can bring a VIP rank, keys or boxes, tickets, and coins for an upgrade, each of which the home screen marks.
    private static void RefreshMarks(Home home)
    {
        home.CheckVipWarning();
        home.CheckBoxWarning();
        home.CheckSpinWarning();
        home.CheckUpgradeWarning();
    }

    /// <summary>
    /// Leaves out Pieces and MysteryPieces, so a handler whose pack has them must call AddPieces as
    /// well.
    /// </summary>
    private static void Earn(PackContents pack)
    {
        Rules.AddVipPoint(pack.VipPoint);
        EarnAny(Rules.EarnGold, pack.Coins);
        EarnAny(Rules.EarnGem, pack.Gems);
        Profile.NumKey = Utilss.AddClamped(Profile.NumKey, pack.Keys);
        EarnAny(Rules.EarnTicket, pack.Tickets);
    }

    // Every earning is logged, so what a pack does not hold is not earned.
    private static void EarnAny(Action<string, int> earn, int amount)
    {
        if (amount > 0)
        {
            earn(Source, amount);
        }
    }

    private static int RandomShip() => Chance.Range(0, MyConst.MAX_SHIP);

    /// <summary>
    /// An Id that occurs twice is served twice, as each pass adds to the same part.
    /// </summary>
    private static void AddPieces(int pieces, int[] shipIds)
    {
        foreach (var id in shipIds)
        {
            var part = Profile.GetPart(PartType.MAIN, id);
            part.Piece = Utilss.AddClamped(part.Piece, pieces);
        }
    }

    private void SuperPack()
    {
        // Drawn once and kept, so that the ship credited below is the one the dialog reveals. If
        // the draw is 6, that ship gets 5 named and 10 mystery pieces, 15 in all.
        var ship = RandomShip();
        Earn(PackContents.Super);
        AddPieces(PackContents.Super.Pieces, [6, 7]);
        AddPieces(PackContents.Super.MysteryPieces, [ship]);
        dialogs.DialogOpenBox.CheckNumBox();
        Data.IsBuyOfferVandrelPack = true;
        Menu?.Home.ButtonSuperVandrels.Node.Active = false;
        dialogs.DialogSuperVandrel.InitPurchase(ship);
    }

    private void TicketPack()
    {
        var pack = PackContents.Ticket;
        dialogs.DialogBuyTicket.Hide();
        Earn(pack);
        dialogs.StartMoneyEffect(Origin, dialogs.TicketSprite, dialogs.DialogSpin.TicketImage.Node.Position, pack.Tickets);
    }

    private void InstantEvolution()
    {
        dialogs.DialogInstantEvolution.Hide();
        Earn(PackContents.Evolution);
        // The buy button of DialogInstantEvolution sets this part. When it is null no rank is
        // raised, but the pack's currencies have already been earned.
        if (Rules.CurrentOfferPart is { } part)
        {
            // A part already at the top rank stays there.
            part.Rank = Math.Min(part.Rank + 1, Part.MaxRank);
            // A card exists only while the menu shows its upgrade page; otherwise the dialog gets
            // no icon transform.
            var card = Menu is { TabOption.Value: MenuPage.Upgrade, UpgradePanel: var panel } ? panel.CardOf(part.Kind) : null;
            card?.RefeshInfo();
            dialogs.DialogNewDevice.Show(part, card?.GetIconTransform());
        }

        dialogs.StartCoinEffect(Origin);
        dialogs.StartGemEffect(Origin);
    }

    private void StarterPack()
    {
        // Starter builds a new record at each read, so one copy serves both the grant and the
        // dialog.
        var pack = PackContents.Starter;
        dialogs.DialogStarterPackage.Hide();
        // The coins are zeroed here because the next line earns them; otherwise the 200,000 would
        // be granted twice.
        Earn(pack with { Coins = 0 });
        Rules.EarnGold(Source, pack.Coins);
        Menu?.Home.ButtonStarterPackage.Node.Active = false;
        Data.StarterPackPurchased = true;
        dialogs.DialogPurchaseSuccess.Show(pack.Gems, pack.VipPoint, DialogPurchaseSuccess.StarterPicture);
    }

    private void ChristmasPack()
    {
        // The draws are independent and may repeat: a ship drawn twice is given 10 pieces two
        // times.
        int[] ships = [RandomShip(), RandomShip(), RandomShip()];
        AddPieces(PackContents.Christmas.MysteryPieces, ships);
        Earn(PackContents.Christmas);
        Menu?.Home.ButtonChrismasEvent.Node.Active = false;
        Data.IsBuyChristmasPack = true;
        // The new end time overwrites the stored one, so remaining premium days are counted in: 3
        // days plus 12 left make 15 from now.
        var days = DialogChrismasEvent.EnergyDays + (Data.IsPremium ? Rules.PremiumDayRemain : 0);
        Data.TimeUnlimitedEnergy = PackedTime.Pack(Clock.Now.AddDays(days));
        dialogs.DialogOpenBox.CheckNumBox();
        dialogs.DialogChrismasEvent.InitPurchase(ships);
    }

    private void GemPack(ProductInfo product)
    {
        var gems = product.Value;
        // The sale multiplies the gems of one purchase only, as the flag set here closes it. With
        // a SaleValue of 2, 500 gems become 1,000; the VIP points stay as listed.
        if (product.ProductId == Data.ProductSale && !Data.PurchaseSale)
        {
            Data.PurchaseSale = true;
            Menu?.ShopPanel.ProductItemSale.SetPurchase(true);
            gems *= Data.SaleValue;
        }

        Earn(new(product.VipPoint, Gems: gems));
        dialogs.DialogPurchaseSuccess.Show(gems, product.VipPoint, product.Id);
        // Premium is sold as a gem product too, so its state comes on top of the gems earned
        // above.
        if (product.ProductId == ProductIds.Current.Premium)
        {
            dialogs.DialogPremium.Hide();
            Data.IsPremium = true;
            Data.TimeBuyPremium = PackedTime.Now;
            Menu?.CheckPremium();
            Menu?.ShopPanel.ProductPremium.Node.Active = false;
        }
    }
}
