namespace TavrelSDK.CrossPromotion;

/// <summary>A promoted game, as the server lists it and as the cache remembers it. Empty texts mean none.</summary>
public sealed class CrossGameItem
{
    public string Name { get; set => field = value ?? ""; } = "";

    /// <summary>The game's identifier in the store.</summary>
    public string PackageName { get; set => field = value ?? ""; } = "";

    public string VideoFixedUrl { get; set => field = value ?? ""; } = "";

    public string VideoFloatUrl { get; set => field = value ?? ""; } = "";

    /// <summary>The version of the videos; a change brings new ones and a new budget.</summary>
    public string Version { get; set => field = value ?? ""; } = "";

    /// <summary>How many fixed shows are left.</summary>
    public int MaxNumberToShow { get; set; }

    /// <summary>The seconds after a fixed show in which the game is not offered again.</summary>
    public int Capping { get; set; }

    public string VideoFixedCache { get; set => field = value ?? ""; } = "";

    public string VideoFloatCache { get; set => field = value ?? ""; } = "";

    public string UrlOf(PromoType kind) => kind == PromoType.Fixed ? VideoFixedUrl : VideoFloatUrl;

    public string CacheOf(PromoType kind) => kind == PromoType.Fixed ? VideoFixedCache : VideoFloatCache;

    /// <summary>The kinds of video that have an address but are not in the cache.</summary>
    public List<PromoType> MissingVideos() => [.. Enum.GetValues<PromoType>().Where(kind => UrlOf(kind) != "" && CacheOf(kind) == "")];

    /// <summary>Replaces the cache path of each kind.</summary>
    public void SetCaches(Func<PromoType, string> pathOf) =>
        (VideoFixedCache, VideoFloatCache) = (pathOf(PromoType.Fixed), pathOf(PromoType.Float));
}

/// <summary>The kinds of promotion; their names are those of the cache's folders.</summary>
public enum PromoType
{
    Fixed,
    Float,
}
