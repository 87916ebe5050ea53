namespace TavrelSDK.CrossPromotion;

/// <summary>How far the promotion client has come in this run.</summary>
public sealed class CrossPromoFlag
{
    public static CrossPromoFlag Current => Engine.Current.State<CrossPromoFlag>();

    /// <summary>A promotion canvas starts its floating show by itself.</summary>
    public bool ShowFloatPromo { get; set; }

    /// <summary>A waiting fixed promotion may be shown.</summary>
    public bool ShowFixedPromo { get; set; } = true;

    /// <summary>The cache is usable.</summary>
    public bool ReadyToShowPromo { get; set; }

    /// <summary>The server's list was empty.</summary>
    public bool NoInternet { get; set; }

    public bool IsDownloading { get; set; }

    public bool AllowsShow => ReadyToShowPromo && !NoInternet;
}
