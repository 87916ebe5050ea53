/*
 * Grants special offers, which bring either boxes or parts raised to the top rank. Grant calls
 * Special for a product that SpecialOfferPack recognises. Special earns the VIP points and coins,
 * then lets Boxes or Craft deliver the goods, and the name they return completes the analytics
 * event.
 */
namespace Quorvane;

internal sealed partial class OfferGrant
{
    private static Part RaiseToTopRank(PartType kind, int id)
    {
        var part = Profile.GetPart(kind, id);
        (part.Rank, part.IsUnlock) = (Part.MaxRank, true);
        return part;
    }

    private void Special(SpecialOfferPack pack)
    {
        // With no current offer a new item takes its place, so the purchase is still granted,
        // using the Ids such an item starts with.
        var offer = Data.CurrentSpecialOffer ?? new SpecialOffer.SpecialOfferItem();
        Earn(new(pack.VipPoint, pack.Coins));
        var goods = pack.Boxes > 0 ? Boxes(pack) : Craft(pack, offer);
        offer.IsPurchase = true;
        Menu?.ShopPanel.SpecialOffer.Node.Active = false;
        GameController.AnalyticsController.LogEvent($"purchase_special_offer_{goods}");
    }

    /// <returns>The goods' name in the analytics event.</returns>
    private string Boxes(SpecialOfferPack pack)
    {
        var isMega = pack.BoxType == BoxKind.Mega;
        var picture = GameController.PrefabController.BoxsSprite[pack.BoxType];
        dialogs.DialogOpenBox.Show(pack.BoxType);

        // This dialog grants what it shows.
        dialogs.DialogNewItem.Show(DialogSpin.SPIN_ITEM_TYPE.SUPER_BOX, pack.Boxes, picture, isMega);
        // Comes after the dialog above, so that the check sees the boxes just granted.
        dialogs.DialogOpenBox.CheckNumBox();
        return isMega ? "megabox" : "superbox";
    }

    /// <returns>The goods' name in the analytics event.</returns>
    private string Craft(SpecialOfferPack pack, SpecialOffer.SpecialOfferItem offer)
    {
        var ship = RaiseToTopRank(PartType.MAIN, offer.Id1);
        var escort = pack.HasEscort ? RaiseToTopRank(PartType.SUB, offer.Id2) : null;
        Menu?.TabOption.SetFocus(MenuPage.Upgrade);
        dialogs.DialogNewDevice.Show(ship, null, escort);
        dialogs.StartCoinEffect(Origin);
        // An offer with Id1 4 gives shipntiny_4 with an escort and ship_4 without.
        return $"{(pack.HasEscort ? "shipntiny" : "ship")}_{offer.Id1}";
    }
}
