namespace Quorvane.Platform;

/// <summary>The store's identifier of each product.</summary>
public sealed record ProductIds
{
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
    public string InstantEvolution { get; init; } = "quorvane.evolution";
    public string SuperBoxOffer { get; init; } = "quorvane.special.superbox";
    public string MegaBoxOffer { get; init; } = "quorvane.special.megabox";
    public string ShipOffer { get; init; } = "quorvane.special.ship";
    public string ShipAndTinyOffer { get; init; } = "quorvane.special.squadron";

    public string[] GemPacks() => [GemPack1, GemPack2, GemPack3, GemPack4, GemPack5, GemPack6];
}
