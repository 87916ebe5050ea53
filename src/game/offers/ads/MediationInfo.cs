/*
 * Turns the plug-in's text reports into lists of ad networks and picks the first available one.
 * Ask fetches a report, Parse cuts it into records and reads each network's JSON configuration,
 * and FirstAvailable chooses from the result. Failures are logged at debug level and end as null
 * or a skipped record, so callers have to expect null.
 */
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace TavrelSDK;

/// <summary>Reads the plug-in's report of the ad networks that are loaded.</summary>
public static class MediationInfo
{
    public static string? GetAdsInformationString() => Ask(plugIn => plugIn.GetAdsInformation());

    public static string? GetInterstitialInformationString() => Ask(plugIn => plugIn.GetInterstitialInformation());

    /// <summary>The networks of rewarded videos; null when the report is empty.</summary>
    public static AdsInformation[]? GetAdsInformation() => Parse(GetAdsInformationString(), map => map.rewardedVideo);

    /// <summary>The networks of interstitials; null when the report is empty.</summary>
    public static AdsInformation[]? GetInterstitialInformation() => Parse(GetInterstitialInformationString(), map => map.interstitial);

    public static AdsInformation? GetAvailableAdsInformation() => FirstAvailable(GetAdsInformation());

    public static AdsInformation? GetAvailableInterstitialInformation() => FirstAvailable(GetInterstitialInformation());

    private static AdsInformation? FirstAvailable(AdsInformation[]? networks) => networks?.FirstOrDefault(network => network.Available);

    private static string? Ask(Func<IAdInformation, string?> question)
    {
        try
        {
            return question(Engine.Current.Service<IAdInformation>());
        }
        catch (Exception error)
        {
            Note(error.Message);
            return null;
        }
    }

    /// <summary>
    /// A record is fields joined by "~~~", and records are joined by "$$$". The first field is
    /// ignored, then come name, state and JSON detail; more fields may follow. If every record is
    /// malformed the result is an empty array, not null.
    /// </summary>
    private static AdsInformation[]? Parse(string? report, Func<MediationInstancesMap, MediationInstancesConfig?[]?> family)
    {
        if (string.IsNullOrEmpty(report))
        {
            return null;
        }

        List<AdsInformation> networks = [];
        var instancesUsed = 0;
        foreach (var record in report.Split("$$$", StringSplitOptions.RemoveEmptyEntries))
        {
            if (record.Split("~~~", StringSplitOptions.RemoveEmptyEntries) is not [_, var name, var state, var detail, ..]
                || Read(detail) is not { } config)
            {
                Note($"The record '{record}' is malformed.");
                continue;
            }

            var id = config.placementId ?? config.PlacementId ?? config.adUnitId ?? config.zoneId ?? config.unitId;
            // Networks without an id of their own share the instances of the family's first group,
            // handed out in record order. With instances "a" and "b", the first two such networks
            // get "a" and "b", and a third falls through to "default".
            if (string.IsNullOrWhiteSpace(id)
                && config.controllerConfig?.instancesMap is { } map
                && family(map) is [{ instances: { } instances }, ..]
                && instancesUsed < instances.Length)
            {
                id = instances[instancesUsed++];
            }

            // Only a state that parses to 1 means available; other numbers and unreadable text
            // count as unavailable.
            var available = int.TryParse(state, out var flag) && flag == 1;
            networks.Add(new AdsInformation(name, available, string.IsNullOrWhiteSpace(id) ? "default" : id, detail));
        }

        return [.. networks];
    }

    private static AdsInfoJsonObject? Read(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<AdsInfoJsonObject>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Note(string failure) => Engine.Current.Log.LogDebug("MediationInfo: {Failure}", failure);
}
