namespace Quorvane.Platform;

/// <summary>Where the outside services are: where the settings say, or else on the local server.</summary>
/// <param name="shared">A server that takes the place of the local one for the HTTP API and the rooms.</param>
public sealed class ServiceAddresses(Uri local, Settings settings, Uri? shared = null)
{
    public ServiceAddresses(Uri local)
        : this(local, new Settings())
    {
    }

    /// <summary>The base of the HTTP API, ending in a slash.</summary>
    public string ApiUrl { get; } = AsFolder(shared?.AbsoluteUri ?? settings.ApiUrl ?? local.AbsoluteUri);

    /// <summary>The base of the room server, ending in a slash; its scheme may be http or https, for ws or wss.</summary>
    public string RoomUrl { get; } = AsFolder(shared?.AbsoluteUri ?? settings.RoomUrl ?? local.AbsoluteUri);

    public string SessionUrl { get; } = settings.SessionUrl ?? $"{local}quorvane/";

    public string RemoteConfigUrl { get; } = settings.RemoteConfigUrl ?? $"{local}remote-config";

    public string IpLookupUrl { get; } = settings.IpLookupUrl ?? $"{local}json/";

    /// <summary>The address of a flag, with {0} for the country's code.</summary>
    public string FlagUrl { get; } = settings.FlagUrl ?? $"{local}flags/{{0}}/flat/64.png";

    /// <summary>The folder of the promotion lists, ending in a slash.</summary>
    public string PromoConfigUrl { get; } = AsFolder(settings.PromoConfigUrl ?? $"{local}promo-config");

    /// <summary>The base of the social network's pictures, ending in a slash.</summary>
    public string GraphUrl { get; } = AsFolder(settings.GraphUrl ?? $"{local}graph");

    private static string AsFolder(string url) => url.TrimEnd('/') + "/";
}
