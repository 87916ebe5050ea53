using System.Text.Json;

namespace Quorvane.Platform;

/// <summary>A remote configuration that is one JSON object at an address.</summary>
public sealed class HttpRemoteConfig(IWeb web, string url) : IRemoteConfig
{
    public async Task<RemoteValues?> FetchAsync()
    {
        var reply = await web.GetAsync(url).ConfigureAwait(false);
        try
        {
            return reply.Succeeded && JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(reply.Text) is { } values
                ? new RemoteValues(values.ToDictionary(entry => entry.Key, entry => entry.Value.ToString()))
                : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
