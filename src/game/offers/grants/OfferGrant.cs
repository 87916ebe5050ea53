namespace Quorvane;

/// <summary>Puts what a product holds into the save record and shows it. The menu's widgets follow when the menu is open.</summary>
internal sealed partial class OfferGrant(DialogManager dialogs)
{
    public const string Source = "in-app-purchase";

    private const int RandomPieces = 10;

    private static DataGame Data => Preference.Data;

    private static Profile Profile => Preference.Profile;

    private static DataManager Rules => DataManager.Instance;

    private static MainController? Menu => GameController.ScreenManager.OpenMenu;

    private Vector2 Origin => dialogs.ParentDialog.Position;

    public void Grant(string productId)
    {
        Data.IsMakePurchase = true;
        var ids = ProductIds.Current;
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
        Menu?.Home.CheckVipWarning();
    }

    private static void Earn(int vipPoints, int coins = 0, int gems = 0)
    {
        Rules.AddVipPoint(vipPoints);
        if (coins > 0)
        {
            Rules.EarnGold(Source, coins);
        }

        if (gems > 0)
        {
            Rules.EarnGem(Source, gems);
        }
    }

    private static int RandomShip() => Chance.Range(0, MyConst.MAX_SHIP);

    private static void AddPieces(int pieces, int[] shipIds)
    {
        foreach (int id in shipIds)
        {
            Profile.GetPart(PartType.MAIN, id).Piece += pieces;
        }
    }

    private void SuperPack()
    {
        int ship = RandomShip();
        Earn(vipPoints: 1000, coins: 250000, gems: 2000);
        AddPieces(5, [6, 7]);
        AddPieces(RandomPieces, [ship]);
        Profile.NumKey += 20;
        Rules.EarnTicket(Source, 5);
        dialogs.DialogOpenBox.CheckNumBox();
        Data.IsBuyOfferVandrelPack = true;
        Menu?.Home.ButtonSuperVandrels.Node.Active = false;
        dialogs.DialogSuperVandrel.InitPurchase(ship);
    }

    private void TicketPack()
    {
        const int tickets = 10;
        dialogs.DialogBuyTicket.Hide();
        Rules.EarnTicket(Source, tickets);
        dialogs.StartMoneyEffect(Origin, dialogs.TicketSprite, dialogs.DialogSpin.TicketImage.Node.Position, tickets);
    }

    private void InstantEvolution()
    {
        dialogs.DialogInstantEvolution.Hide();
        Earn(vipPoints: 1000, coins: 250000, gems: 1000);
        if (Rules.CurrentOfferPart is { } part)
        {
            part.Rank = Math.Min(part.Rank + 1, Part.MaxRank);
            var card = Menu is { TabOption.Value: MenuPage.Upgrade, UpgradePanel: var panel } ? panel.CardOf(part.Kind) : null;
            card?.RefeshInfo();
            dialogs.DialogNewDevice.Show(part, card?.GetIconTransform());
        }

        dialogs.StartCoinEffect(Origin);
        dialogs.StartGemEffect(Origin);
    }

    private void StarterPack()
    {
        const int gems = 2000;
        const int vipPoints = 1000;
        dialogs.DialogStarterPackage.Hide();
        Earn(vipPoints, gems: gems);
        Rules.EarnGold(Source, 200000);
        Menu?.Home.ButtonStarterPackage.Node.Active = false;
        Data.StarterPackPurchased = true;
        dialogs.DialogPurchaseSuccess.Show(gems, vipPoints, DialogPurchaseSuccess.StarterPicture);
    }

    private void ChristmasPack()
    {
        int[] ships = [RandomShip(), RandomShip(), RandomShip()];
        AddPieces(RandomPieces, ships);
        Earn(vipPoints: 1000, gems: 1000);
        Profile.NumKey += 40;
        Menu?.Home.ButtonChrismasEvent.Node.Active = false;
        Data.IsBuyChristmasPack = true;
        int days = DialogChrismasEvent.EnergyDays + (Data.IsPremium ? Rules.PremiumDayRemain : 0);
        Data.TimeUnlimitedEnergy = PackedTime.Pack(Clock.Now.AddDays(days));
        dialogs.DialogOpenBox.CheckNumBox();
        dialogs.DialogChrismasEvent.InitPurchase(ships);
    }

    private void GemPack(ProductInfo product)
    {
        int gems = product.Value;
        if (product.ProductId == Data.ProductSale && !Data.PurchaseSale)
        {
            Data.PurchaseSale = true;
            Menu?.ShopPanel.ProductItemSale.SetPurchase(true);
            gems *= Data.SaleValue;
        }

        Earn(product.VipPoint, gems: gems);
        dialogs.DialogPurchaseSuccess.Show(gems, product.VipPoint, product.Id);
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
