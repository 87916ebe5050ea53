/*
 * Holds the store identifier of each product, with a default that settings can replace. Code reads
 * the set in use through Current, then takes an identifier by property, or by indexer when
 * authored data names a Product. A new product needs a property, an enum member and an arm in the
 * indexer's switch, since nothing ties the three together by itself.
 */
namespace Quorvane.Platform;

/// <summary>The store's identifier of each product.</summary>
public sealed record ProductIds
{
    /// <summary>
    /// Looked up on each read, so it follows the current engine; a stored copy would not.
    /// </summary>
    public static ProductIds Current => Engine.Current.Service<Settings>().Products;

    public string Premium { get; init; } = "quorvane.premium";
    public string GemPack1 { get; init; } = "quorvane.gems1";
    public string GemPack2 { get; init; } = "quorvane.gems2";
    public string GemPack3 { get; init; } = "quorvane.gems3";
    public string GemPack4 { get; init; } = "quorvane.gems4";
    public string GemPack5 { get; init; } = "quorvane.gems5";
    public string GemPack6 { get; init; } = "quorvane.gems6";
    public string OfferPack { get; init; } = "quorvane.offer";
    public string StarterPack { get; init; } = "quorvane.starter";
    public string SuperPack { get; init; } = "quorvane.super";
    public string ChristmasPack { get; init; } = "quorvane.christmas";
    public string TicketPack { get; init; } = "quorvane.tickets";
    public string InstantEvolution1 { get; init; } = "quorvane.evolution1";
    public string InstantEvolution2 { get; init; } = "quorvane.evolution2";
    public string InstantEvolution3 { get; init; } = "quorvane.evolution3";
    public string InstantEvolution4 { get; init; } = "quorvane.evolution4";
    public string SuperBoxOffer { get; init; } = "quorvane.special.superbox";
    public string MegaBoxOffer { get; init; } = "quorvane.special.megabox";
    public string ShipOffer { get; init; } = "quorvane.special.ship";
    /// <summary>
    /// An identifier need not resemble its property's name, as here, so it can't be worked out from
    /// the Product name.
    /// </summary>
    public string ShipAndTinyOffer { get; init; } = "quorvane.special.squadron";

    /// <summary>
    /// Arms read the properties, so replaced identifiers come through. A value without an arm
    /// compiles but throws when it is asked for.
    /// </summary>
    public string this[Product product] => product switch
    {
        Product.Premium => Premium,
        Product.GemPack1 => GemPack1,
        Product.GemPack2 => GemPack2,
        Product.GemPack3 => GemPack3,
        Product.GemPack4 => GemPack4,
        Product.GemPack5 => GemPack5,
        Product.GemPack6 => GemPack6,
        Product.OfferPack => OfferPack,
        Product.StarterPack => StarterPack,
        Product.SuperPack => SuperPack,
        Product.ChristmasPack => ChristmasPack,
        Product.TicketPack => TicketPack,
        Product.InstantEvolution1 => InstantEvolution1,
        Product.InstantEvolution2 => InstantEvolution2,
        Product.InstantEvolution3 => InstantEvolution3,
        Product.InstantEvolution4 => InstantEvolution4,
        Product.SuperBoxOffer => SuperBoxOffer,
        Product.MegaBoxOffer => MegaBoxOffer,
        Product.ShipOffer => ShipOffer,
        Product.ShipAndTinyOffer => ShipAndTinyOffer,
        _ => throw new ArgumentOutOfRangeException(nameof(product)),
    };

    /// <summary>
    /// Builds a new array on each call, in pack order from index 0, so GemPacks()[2] is GemPack3.
    /// </summary>
    public string[] GemPacks() => [GemPack1, GemPack2, GemPack3, GemPack4, GemPack5, GemPack6];
}

/// <summary>The products by name, for authored data, which can't know the identifiers.</summary>
public enum Product
{
    /// <summary>
    /// As the first member this has the value 0, so a Product field that is never set means
    /// Premium, not "none".
    /// </summary>
    Premium,
    GemPack1,
    GemPack2,
    GemPack3,
    GemPack4,
    GemPack5,
    GemPack6,
    OfferPack,
    StarterPack,
    SuperPack,
    ChristmasPack,
    TicketPack,
    InstantEvolution1,
    InstantEvolution2,
    InstantEvolution3,
    InstantEvolution4,
    SuperBoxOffer,
    MegaBoxOffer,
    ShipOffer,
    ShipAndTinyOffer,
}
