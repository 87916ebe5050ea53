namespace Quorvane.Platform;

/// <summary>Where the outside services are.</summary>
public sealed record ServiceAddresses
{
    /// <summary>Addresses that all lead to one server of ours.</summary>
    public ServiceAddresses(Uri server)
    {
        ApiUrl = server.AbsoluteUri.TrimEnd('/') + "/";
        SessionUrl = ApiUrl + "quorvane/";
        RemoteConfigUrl = ApiUrl + "remote-config";
        IpLookupUrl = ApiUrl + "json/";
        FlagUrl = ApiUrl + "flags/{0}/flat/64.png";
        PromoConfigUrl = ApiUrl + "promo-config/";
        GraphUrl = ApiUrl + "graph";
    }

    /// <summary>The base of the HTTP API, ending in a slash.</summary>
    public string ApiUrl { get; init; }

    public string SessionUrl { get; init; }

    public string RemoteConfigUrl { get; init; }

    public string IpLookupUrl { get; init; }

    /// <summary>The address of a flag, with {0} for the country's code.</summary>
    public string FlagUrl { get; init; }

    /// <summary>The folder of the promotion lists, ending in a slash.</summary>
    public string PromoConfigUrl { get; init; }

    /// <summary>The base of the social network's pictures.</summary>
    public string GraphUrl { get; init; }
}
