/*
 * Keeps in memory what an engine asks of its machine: settable identity and language strings, a
 * set of installed apps that answers lookups, and a list that records addresses instead of opening
 * them.
 */
namespace Quorvane.Platform;

/// <summary>A machine whose facts are whatever a test says.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string UniqueId { get; set; } = "device";

    public string AdvertisingId { get; set; } = "advert";

    public string SystemLanguage { get; set; } = Texts.DefaultLanguage;

    public string AppId { get; set; } = "quorvane";

    public string AppVersion { get; set; } = "1.0.0";

    public List<string> OpenedUrls { get; } = [];

    public HashSet<string> InstalledApps { get; } = [];

    public bool IsAppInstalled(string appId) => InstalledApps.Contains(appId);

    public void OpenUrl(string address) => OpenedUrls.Add(address);
}
