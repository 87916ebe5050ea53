namespace TavrelSDK;

/// <summary>One ad network as the plug-in reports it; the detail is its configuration, a JSON text.</summary>
public sealed record AdsInformation(string Name, bool Available, string Id, string Detail);

/// <summary>A network's configuration. Each network has its own name for the placement's id.</summary>
internal sealed record AdsInfoJsonObject
{
    public string? placementId { get; init; }
    public string? PlacementId { get; init; }
    public string? adUnitId { get; init; }
    public string? zoneId { get; init; }
    public string? unitId { get; init; }
    public MediationControllerConfig? controllerConfig { get; init; }
}

internal sealed record MediationControllerConfig(MediationInstancesMap? instancesMap);

internal sealed record MediationInstancesMap(MediationInstancesConfig?[]? rewardedVideo, MediationInstancesConfig?[]? interstitial);

internal sealed record MediationInstancesConfig(string? demandGroupName, string?[]? instances);
