/*
 * Shows the shop with and without a special offer, then the dialogs around buying. Shop sets the
 * offer and the player's stock before it opens the panel. Grant runs the game's own purchase
 * handling without going through the store, and Later adds two seconds for screens that need
 * longer than the one second of Shot.FromHome.
 */
using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>The shop, its confirmations and the packs.</summary>
public sealed class ShopShots : IShotSet
{
    /// <summary>
    /// The same dialog can appear twice under different names, as DialogVip does before and after
    /// points are added. The names become file names, so each must be unique among all shot sets.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Shop(nameof(ShopPanel), 1),
        Shop("ShopPanel-deals", 0),
        Shop(nameof(SpecialOffer), 1, new() { SpecialOfferType = SpecialOffer.SpecialOfferType.SHIPnTINY, Id1 = 4, Id2 = 4 }),
        Shop("SpecialOffer-boxes", 1, new() { SpecialOfferType = SpecialOffer.SpecialOfferType.SUPER_BOX }),
        Shot.FromHome(nameof(DialogConfirmPurchase), game => game.Dialogs.DialogConfirmPurchase.Show(PieceDeal, () => { })),
        Shot.FromHome(nameof(DialogBuyEnergy), game => game.Dialogs.DialogBuyEnergy.Show(), save => save.PlayerProfile.Energy = 0),
        Shot.FromHome(nameof(DialogBuyBooster), game =>
            game.Dialogs.DialogBuyBooster.Show(GameController.PrefabController.IconBoosterSprites[4], TextData.BOOSTER_DES[4], () => { })),
        Shot.FromHome(nameof(DialogStarterPackage), game => game.Dialogs.DialogStarterPackage.Show()),
        Shot.FromHome(nameof(DialogSuperVandrel), game => game.Dialogs.DialogSuperVandrel.Show(), OpenSuperPack),
        Shot.FromHome(nameof(DialogChrismasEvent), game => Later(game, game.Dialogs.DialogChrismasEvent.Show)),
        Shot.FromHome("DialogChrismasEvent-bought", game => Later(game, () => Grant(Product.ChristmasPack))),
        Shot.FromHome(nameof(DialogBuyTicket), game => game.Dialogs.DialogBuyTicket.Show()),
        Shot.FromHome(nameof(DialogInstantEvolution), game => game.Dialogs.DialogInstantEvolution.Show(game.Profile.ShipParts[2])),
        Shot.FromHome(nameof(DialogPurchaseSuccess), _ => Grant(Product.StarterPack)),
        Shot.FromHome(nameof(DialogPremium), game => game.Dialogs.DialogPremium.Show()),
        Shot.FromHome(nameof(DialogDailyPremium), game => game.Dialogs.DialogDailyPremium.Show(3)),
        Shot.FromHome("DialogVip-first", game => game.Dialogs.DialogVip.Show()),
        Shot.FromHome(nameof(DialogVip), game =>
        {
            game.Rules.AddVipPoint(2700);
            game.Dialogs.DialogVip.Show();
        }),
        Shot.FromHome(nameof(PurchaseSheet), _ => Store.Buy(ProductIds.Current.GemPack5)),
        Shot.FromHome(nameof(HouseCard), game => Later(game, () => GameController.AdsController.ShowReward(() => { }, "spin"))),
    ];

    /// <summary>
    /// Builds a new offer at each read, so no shot can change another's.
    /// </summary>
    private static OfferInfo PieceDeal => new() { OfferType = OfferType.SHIP_PIECES, Id = 3, Value = 4, Price = 240 };

    /// <summary>
    /// A null offer clears any that the save holds. The scroll position runs from 0 to 1 along the
    /// list: the plain shop stands at 1 and the deals at 0.
    /// </summary>
    private static Shot Shop(string name, float scrolledTo, SpecialOffer.SpecialOfferItem? offer = null) => Shot.FromHome(name, game =>
    {
        (game.Save.CurrentSpecialOffer, game.Save.TimeSpecialOffer) = (offer, PackedTime.Now);
        game.Profile.NumKey = 12;
        // Gives all ships the same number of pieces, so that what the shop shows of them does not
        // hang on the starting save.
        Array.ForEach(game.Profile.ShipParts, ship => ship.Piece = 26);
        game.OpenShop().ListScroll.NormalizedPosition = new(0, scrolledTo);
    });

    /// <summary>
    /// Counts back from the game's clock, so the pack is 5 hours and 18 minutes old whenever the
    /// shot is taken.
    /// </summary>
    private static void OpenSuperPack(DataGame save) => save.TimeOfferVandrelPack = PackedTime.Pack(Clock.Now.AddHours(-5.3));

    /// <summary>
    /// Looks the product up among the current platform's ids, since PurchaseSuccess takes an id and
    /// not a Product.
    /// </summary>
    private static void Grant(Product product) => GameController.Instance.PurchaseSuccess(ProductIds.Current[product]);

    /// <summary>
    /// The picture comes three seconds after the action: two here and one from FromHome.
    /// </summary>
    private static void Later(GameRun game, Action open)
    {
        open();
        game.Wait(2);
    }
}
