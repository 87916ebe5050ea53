using System.Globalization;

namespace Quorvane.Platform;

/// <summary>Values that the publisher can change without a new version of the game.</summary>
public interface IRemoteConfig
{
    /// <summary>Asks the service, never a cache; null when it cannot be reached or read.</summary>
    Task<RemoteValues?> FetchAsync();
}

/// <summary>A fetched configuration. A key that is absent, or of another kind, reads as false, 0 or the empty text.</summary>
public sealed class RemoteValues(IReadOnlyDictionary<string, string> values)
{
    public string GetText(string key) => string.Concat(values.GetValueOrDefault(key, "").Where(letter => !char.IsControl(letter)));

    public bool GetBool(string key) => bool.TryParse(GetText(key), out var value) && value;

    public long GetLong(string key) => long.TryParse(GetText(key), CultureInfo.InvariantCulture, out var value) ? value : 0;
}
