/*
 * Keeps a WebSocket to a room server on a background task and lets its owner poll for what
 * happened. The constructor starts RunAsync, which connects and then runs ReadAsync and WriteAsync
 * side by side until one of them ends. Signals pass to the owner through _signals and packets to
 * the server through _outbox; both may be used from different threads.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Quorvane.Desktop;

/// <summary>Opens real connections to a room server.</summary>
public sealed class RoomSockets : IRoomSockets
{
    /// <summary>How long a connection may take to open, and how long a server may leave a ping unanswered.</summary>
    public TimeSpan Patience { get; init; } = RoomSocket.UsualPatience;

    public IRoomSocket Open(string address) => new RoomSocket(address, Patience);
}

/// <summary>A WebSocket that is served in the background. A server that stops answering its pings counts as gone.</summary>
public sealed class RoomSocket : IRoomSocket
{
    private const int MaxPacketBytes = 64 * 1024;

    public static readonly TimeSpan UsualPatience = TimeSpan.FromSeconds(8);

    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(2);

    private readonly ConcurrentQueue<RoomSignal> _signals = new();
    /// <summary>
    /// Unbounded, so Send does not block; packets sent before the connection opens wait here.
    /// </summary>
    private readonly Channel<string> _outbox = Channel.CreateUnbounded<string>();
    private readonly TimeSpan _patience;

    public RoomSocket(string address)
        : this(address, UsualPatience)
    {
    }

    public RoomSocket(string address, TimeSpan patience)
    {
        _patience = patience;
        _ = Task.Run(() => RunAsync(WebSockets.AddressOf(new UriBuilder(address))));
    }

    /// <summary>
    /// Once the outbox is completed, TryWrite returns false and the packet is dropped.
    /// </summary>
    public void Send(string packet) => _outbox.Writer.TryWrite(packet);

    public RoomSignal? Receive() => _signals.TryDequeue(out var signal) ? signal : null;

    /// <summary>Closes the connection once what has been sent is out.</summary>
    public void Dispose() => _outbox.Writer.TryComplete();

    private async Task RunAsync(Uri address)
    {
        using var socket = new ClientWebSocket
        {
            Options = { Proxy = new OutsideProxy(), KeepAliveInterval = PingInterval, KeepAliveTimeout = _patience },
        };
        try
        {
            using var patience = new CancellationTokenSource(_patience);
            await socket.ConnectAsync(address, patience.Token);
            _signals.Enqueue(new RoomSignal(RoomSignalKind.Opened));
            // WhenAny yields the task that ended first, and the second await rethrows its failure.
            // A normal end means that the server closed or that the outbox was completed and
            // emptied.
            await await Task.WhenAny(ReadAsync(socket), WriteAsync(socket));
            _signals.Enqueue(new RoomSignal(RoomSignalKind.Closed));
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or InvalidDataException)
        {
            var cause = error is OperationCanceledException
                ? $"Nothing came from the server within {_patience.TotalSeconds} s."
                : Faults.Cause(error);
            _signals.Enqueue(new RoomSignal(RoomSignalKind.Error, cause, Faults.Of(error)));
        }
        finally
        {
            // Lets a WriteAsync that still waits for packets finish, and makes later Send calls do
            // nothing.
            Dispose();
        }
    }

    private async Task ReadAsync(WebSocket socket)
    {
        // Null means that the server closed; an overlong packet throws InvalidDataException
        // instead.
        while (await socket.ReadTextAsync(MaxPacketBytes, CancellationToken.None) is { } packet)
        {
            _signals.Enqueue(new RoomSignal(RoomSignalKind.Packet, packet));
        }
    }

    private async Task WriteAsync(WebSocket socket)
    {
        // Goes on after completion until the queue is empty, which is how Dispose still gets
        // earlier packets out.
        await foreach (var packet in _outbox.Reader.ReadAllAsync())
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, true, CancellationToken.None);
        }
    }
}
