/*
 * Keeps the table of special offers and finds a row in it by offer kind or by store product id.
 * Both lookups return null when no row matches, so callers must handle that.
 */
using static Quorvane.SpecialOffer;

namespace Quorvane;

/// <summary>What one kind of special offer costs and holds, for its banner and its grant alike.</summary>
internal sealed record SpecialOfferPack(SpecialOfferType Type, Product Product, float Price, int VipPoint, int Boxes = 0, int Coins = 0)
{
    private static readonly SpecialOfferPack[] All =
    [
        new(SpecialOfferType.SUPER_BOX, Product.SuperBoxOffer, 1.99f, VipPoint: 500, Boxes: 5),
        new(SpecialOfferType.MEGA_BOX, Product.MegaBoxOffer, 4.99f, VipPoint: 1000, Boxes: 2),
        new(SpecialOfferType.SHIP, Product.ShipOffer, 8.99f, VipPoint: 1000, Coins: 100000),
        new(SpecialOfferType.SHIPnTINY, Product.ShipAndTinyOffer, 14.99f, VipPoint: 1000, Coins: 200000),
    ];

    /// <summary>
    /// Looked up on each read, so the shared rows hold no id of their own.
    /// </summary>
    public string ProductId => ProductIds.Current[Product];

    /// <summary>
    /// Ship packs also answer Mega here; the value means something only where Boxes is above 0.
    /// </summary>
    public int BoxType => Type == SpecialOfferType.SUPER_BOX ? BoxKind.Super : BoxKind.Mega;

    public bool HasEscort => Type == SpecialOfferType.SHIPnTINY;

    public static SpecialOfferPack? Of(SpecialOfferType type) => Array.Find(All, pack => pack.Type == type);

    public static SpecialOfferPack? Of(string productId) => Array.Find(All, pack => pack.ProductId == productId);
}
