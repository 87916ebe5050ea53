namespace Quorvane.Platform;

/// <summary>The install-attribution service.</summary>
public interface IAttribution
{
    void Start(string developerKey, string applicationId);

    void TrackEvent(string name, params (string Name, string Value)[] values);
}

/// <summary>How the game identifies itself to the attribution service.</summary>
public sealed record AttributionSettings(string DeveloperKey = "", string ApplicationId = "com.tavrel.quorvane");
