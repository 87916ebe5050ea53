using System.Net.WebSockets;
using System.Text;
using System.Text.Json;

namespace Quorvane.Desktop;

/// <summary>One connection of Socket.IO 4 over a WebSocket, on the default namespace. Any trouble ends it with an exception.</summary>
internal sealed class SocketIoLink(TimeSpan connectTimeout, CancellationToken stop) : IDisposable
{
    private const int MaxPacketBytes = 4 << 20;

    private readonly ClientWebSocket _socket = new() { Options = { Proxy = new OutsideProxy() } };
    private readonly CancellationTokenSource _alive = CancellationTokenSource.CreateLinkedTokenSource(stop);
    private readonly SemaphoreSlim _sending = new(1);

    /// <summary>Unset during the handshake, which has one time limit as a whole.</summary>
    private TimeSpan? _longestSilence;

    private CancellationToken Alive => _alive.Token;

    /// <summary>Shakes hands and returns the identifier that the server gave.</summary>
    public async Task<string?> ConnectAsync(Uri address)
    {
        _alive.CancelAfter(connectTimeout);
        await _socket.ConnectAsync(address, Alive);
        var open = await ExpectAsync("0");
        await SendAsync("40");
        var admission = await ExpectAsync("40");
        var milliseconds = open.GetProperty("pingInterval").GetInt32() + open.GetProperty("pingTimeout").GetInt32();
        _longestSilence = TimeSpan.FromMilliseconds(milliseconds);
        return admission.GetProperty("sid").GetString();
    }

    /// <summary>Hands over events, each with its first argument, until the server leaves or its pings stop coming.</summary>
    public async Task ListenAsync(Action<string, JsonElement> received)
    {
        while (true)
        {
            switch (await ReadAsync())
            {
                case "1" or "41":
                    return;
                case ['4', '2', ..] packet when Parse(packet[2..].TrimStart("0123456789".ToCharArray())) is [var name, .. var arguments]:
                    received(name.ToString(), arguments.FirstOrDefault());
                    break;
            }
        }
    }

    public async Task SendAsync(string packet)
    {
        await _sending.WaitAsync(Alive);
        try
        {
            await _socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, true, Alive);
        }
        finally
        {
            _sending.Release();
        }
    }

    public void Close() => _alive.Cancel();

    public void Dispose()
    {
        _socket.Dispose();
        _alive.Dispose();
        _sending.Dispose();
    }

    private static JsonElement[]? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<JsonElement[]>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private async Task<JsonElement> ExpectAsync(string type)
    {
        var packet = await ReadAsync();
        return packet.StartsWith(type + "{", StringComparison.Ordinal)
            ? JsonElement.Parse(packet[type.Length..])
            : throw new InvalidDataException(packet.StartsWith("44", StringComparison.Ordinal)
                ? "The server refused the connection."
                : "The server's handshake is not that of Socket.IO.");
    }

    /// <summary>The next packet that is no ping. Pings are answered whenever they come, also in the middle of the handshake.</summary>
    private async Task<string> ReadAsync()
    {
        while (true)
        {
            if (_longestSilence is { } silence)
            {
                _alive.CancelAfter(silence);
            }

            var packet = await _socket.ReadTextAsync(MaxPacketBytes, Alive) ?? "1";
            if (packet != "2")
            {
                return packet;
            }

            await SendAsync("3");
        }
    }
}
