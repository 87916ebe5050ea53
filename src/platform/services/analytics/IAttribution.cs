/*
 * Contract for starting install attribution and reporting events whose values are text only.
 */
namespace Quorvane.Platform;

/// <summary>The install-attribution service.</summary>
public interface IAttribution
{
    void Start(string developerKey, string applicationId);

    void TrackEvent(string name, params (string Name, string Value)[] values);
}
