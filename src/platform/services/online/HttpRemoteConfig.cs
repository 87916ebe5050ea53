using System.Text.Json;

namespace Quorvane.Platform;

/// <summary>A remote configuration that is one JSON object at an address.</summary>
public sealed class HttpRemoteConfig(IWeb web, string url) : IRemoteConfig
{
    private readonly OutsideService _service = new("remote configuration", url);

    /// <summary>Asked on the main thread, which hears of a failure at its next frame.</summary>
    public async Task<RemoteValues?> FetchAsync()
    {
        var engine = Engine.Current;
        var reply = await web.GetAsync(url).ConfigureAwait(false);
        try
        {
            if (reply.Succeeded && JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(reply.Text) is { } values)
            {
                return new RemoteValues(values.ToDictionary(entry => entry.Key, entry => entry.Value.ToString()));
            }

            engine.Post(() =>
            {
                if (_service.Accepts(reply))
                {
                    _service.Unreadable("The reply is null.");
                }
            });
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            engine.Post(() => _service.Unreadable(error.Message));
        }

        return null;
    }
}
