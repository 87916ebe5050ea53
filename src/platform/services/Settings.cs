namespace Quorvane.Platform;

/// <summary>
/// What settings.json in the data folder can set; each property is a key. A key whose name ends in "Url" must be a web address,
/// and a service's address that is left out leads to the local server.
/// </summary>
public sealed record Settings
{
    public string? ApiUrl { get; init; }

    public string? SessionUrl { get; init; }

    public string? RoomUrl { get; init; }

    public string? RemoteConfigUrl { get; init; }

    public string? IpLookupUrl { get; init; }

    public string? FlagUrl { get; init; }

    public string? PromoConfigUrl { get; init; }

    public string? GraphUrl { get; init; }

    /// <summary>The game's own page in a store, which the rate-us page opens. Without one, nothing opens.</summary>
    public string? StorePageUrl { get; init; }

    /// <summary>The store page of a promoted game, with {0} for its identifier. Without one, a tap is only recorded.</summary>
    public string? PromoStoreUrl { get; init; }

    /// <summary>The attribution service's developer key.</summary>
    public string AttributionKey { get; init; } = "";

    /// <summary>The ad-mediation service's application key.</summary>
    public string MediationKey { get; init; } = "";

    public ProductIds Products { get; init; } = new();

    public string LevelBoardId { get; init; } = "level";

    public string ScoreBoardId { get; init; } = "score";
}
