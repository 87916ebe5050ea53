using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Quorvane.Desktop;

/// <summary>Opens real connections to a room server.</summary>
public sealed class RoomSockets : IRoomSockets
{
    public IRoomSocket Open(string address) => new RoomSocket(address);
}

/// <summary>A WebSocket that is served in the background. A server that stops answering its pings counts as gone.</summary>
public sealed class RoomSocket : IRoomSocket
{
    private const int MaxPacketBytes = 64 * 1024;

    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    private readonly ConcurrentQueue<RoomSignal> _signals = new();
    private readonly Channel<string> _outbox = Channel.CreateUnbounded<string>();

    public RoomSocket(string address) => _ = Task.Run(() => RunAsync(WebSockets.AddressOf(new UriBuilder(address))));

    public void Send(string packet) => _outbox.Writer.TryWrite(packet);

    public RoomSignal? Receive() => _signals.TryDequeue(out var signal) ? signal : null;

    /// <summary>Closes the connection once what has been sent is out.</summary>
    public void Dispose() => _outbox.Writer.TryComplete();

    private async Task RunAsync(Uri address)
    {
        using var socket = new ClientWebSocket
        {
            Options = { Proxy = new OutsideProxy(), KeepAliveInterval = PingInterval, KeepAliveTimeout = Patience },
        };
        try
        {
            using var patience = new CancellationTokenSource(Patience);
            await socket.ConnectAsync(address, patience.Token);
            _signals.Enqueue(new RoomSignal(RoomSignalKind.Opened));
            await await Task.WhenAny(ReadAsync(socket), WriteAsync(socket));
            _signals.Enqueue(new RoomSignal(RoomSignalKind.Closed));
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or InvalidDataException)
        {
            _signals.Enqueue(new RoomSignal(RoomSignalKind.Error, error.Message));
        }
        finally
        {
            Dispose();
        }
    }

    private async Task ReadAsync(WebSocket socket)
    {
        while (await socket.ReadTextAsync(MaxPacketBytes, CancellationToken.None) is { } packet)
        {
            _signals.Enqueue(new RoomSignal(RoomSignalKind.Packet, packet));
        }
    }

    private async Task WriteAsync(WebSocket socket)
    {
        await foreach (var packet in _outbox.Reader.ReadAllAsync())
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, true, CancellationToken.None);
        }
    }
}
