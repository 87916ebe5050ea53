/*
 * Holds a Socket.IO session open by starting a new link whenever one is lost. Connect launches
 * RunAsync in the background, which posts OnConnected and OnLost; these change the state and raise
 * the notices. OnLost calls Connect again, so the cycle lasts until Dispose cancels _stop. Emit
 * holds its events until a connection takes them, while TryEmit reports failure at once if none is
 * open.
 */
using System.Text.Json;
using System.Threading.Channels;

namespace Quorvane.Desktop;

/// <summary>The real session connection: keeps a <see cref="SocketIoLink"/> up in the background for as long as it lives.</summary>
public sealed class SocketIoClient : ISessionSocket, IDisposable
{
    private const double MaxDelaySeconds = 5;
    private const double Jitter = 0.5;

    private readonly CancellationTokenSource _stop = new();
    private readonly Queue<string> _waiting = new();
    /// <summary>
    /// Drops what it is given until Open supplies the real one.
    /// </summary>
    private Action<Action> _post = _ => { };
    /// <summary>
    /// Belongs to the current connection and is null between connections, which is what IsOpen
    /// tests.
    /// </summary>
    private ChannelWriter<Packet>? _outbox;
    private string _address = "";
    /// <summary>
    /// Losses since the last successful connection; zero marks a first connection.
    /// </summary>
    private int _attempts;

    public event Action<SocketNotice>? Noticed;

    public event Action<string, JsonElement>? Received;

    public event Action<ServiceFault, string>? Failed;

    /// <summary>The wait before the first reconnection; it doubles with each attempt, up to five seconds.</summary>
    public TimeSpan ReconnectionDelay { get; init; } = TimeSpan.FromSeconds(1);

    public static TimeSpan UsualConnectTimeout => TimeSpan.FromSeconds(20);

    /// <summary>How long a handshake may take in all.</summary>
    public TimeSpan ConnectTimeout { get; init; } = UsualConnectTimeout;

    public bool IsOpen => _outbox is not null;

    public string? Id { get; private set; }

    public OrderedDictionary<string, string> Query { get; } = [];

    public void Open(string address, Action<Action> post)
    {
        _address = address;
        _post = post;
        Connect(TimeSpan.Zero);
    }

    public void Emit(string name, string json)
    {
        // Queued even when connected, so that it cannot overtake events already waiting.
        _waiting.Enqueue(EventPacket(name, json));
        Flush();
    }

    public void TryEmit(string name, string json, Action<bool> sent)
    {
        // A missing outbox gives null and a completed one false; both count as not sent.
        if (_outbox?.TryWrite(new Packet(EventPacket(name, json), sent)) != true)
        {
            _post(() => sent(false));
        }
    }

    public void Dispose() => _stop.Cancel();

    /// <summary>
    /// The json goes in as it is and must be valid: "join" with {"a":1} gives 42["join",{"a":1}].
    /// </summary>
    private static string EventPacket(string name, string json) => $"42[{JsonSerializer.Serialize(name)},{json}]";

    private void Flush()
    {
        // Peeks first, so an event that no outbox accepts keeps its place.
        while (_waiting.TryPeek(out var text) && _outbox?.TryWrite(new Packet(text, null)) == true)
        {
            _waiting.Dequeue();
        }
    }

    private void Connect(TimeSpan delay)
    {
        // Query is read anew for each connection, so a change takes effect at the next one.
        var parameters = Query.Select(pair => $"&{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}");
        var address = new UriBuilder(_address) { Query = "EIO=4&transport=websocket" + string.Concat(parameters) };
        address.Path = address.Path.TrimEnd('/') + "/";
        _ = Task.Run(() => RunAsync(WebSockets.AddressOf(address), delay));
    }

    private void OnConnected(string? id, ChannelWriter<Packet> outbox)
    {
        Id = id;
        _outbox = outbox;
        // Runs before the notice, so waiting events precede those that a handler emits.
        Flush();
        Noticed?.Invoke(SocketNotice.Connect);
        if (_attempts > 0)
        {
            _attempts = 0;
            Noticed?.Invoke(SocketNotice.Reconnect);
        }
    }

    private void OnLost(Exception? failure)
    {
        if (failure is not null)
        {
            Failed?.Invoke(Faults.Of(failure), Faults.Cause(failure));
        }

        // Must be read before the outbox is cleared: losing an open connection is a Disconnect, a
        // failed handshake an Error.
        var notice = IsOpen ? SocketNotice.Disconnect : SocketNotice.Error;
        _outbox = null;
        // A random factor from 0.5 to 1.5.
        var spread = 1 + Jitter * (Random.Shared.NextDouble() * 2 - 1);
        // With a one-second base and a spread of 1, the waits are 1, 2 and 4 seconds, then 5 by
        // the cap below.
        var seconds = ReconnectionDelay.TotalSeconds * Math.Pow(2, Math.Min(_attempts++, 16)) * spread;
        Connect(TimeSpan.FromSeconds(Math.Min(seconds, MaxDelaySeconds)));
        Noticed?.Invoke(notice);
        Noticed?.Invoke(SocketNotice.Reconnecting);
    }

    /// <summary>One connection's life. It and <see cref="WriteAsync"/> run off the main thread, and change state only by posting.</summary>
    private async Task RunAsync(Uri address, TimeSpan delay)
    {
        if (delay > TimeSpan.Zero)
        {
            // Dispose during this wait cancels it, and the run ends without a notice.
            await Task.Delay(delay, _stop.Token);
            _post(() => Noticed?.Invoke(SocketNotice.ReconnectAttempt));
        }

        using var link = new SocketIoLink(ConnectTimeout, _stop.Token);
        // A fresh outbox for each connection, so packets left from a lost one are not sent on the
        // next.
        var outbox = Channel.CreateUnbounded<Packet>();
        var writing = WriteAsync(link, outbox.Reader);
        var listening = ListenAsync();
        // The outcome is read from the task further down, so that the cleanup runs after a failure
        // too.
        await listening.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        // Closing first makes pending sends fail; completing the outbox then lets the writer
        // finish, which must happen before the link is disposed.
        link.Close();
        outbox.Writer.Complete();
        await writing;
        if (!_stop.IsCancellationRequested)
        {
            // Only its own time limits cancel a link that was not stopped.
            var failure = listening.IsCanceled
                ? new TimeoutException("Nothing came from the server in time.")
                : listening.Exception?.InnerException;
            // The failure is null when the server left in an orderly way, and OnLost then skips
            // Failed.
            _post(() => OnLost(failure));
        }

        async Task ListenAsync()
        {
            var id = await link.ConnectAsync(address);
            _post(() => OnConnected(id, outbox.Writer));
            await link.ListenAsync((name, argument) => _post(() => Received?.Invoke(name, argument)));
        }
    }

    private async Task WriteAsync(SocketIoLink link, ChannelReader<Packet> outbox)
    {
        await foreach (var (text, sent) in outbox.ReadAllAsync())
        {
            var sending = link.SendAsync(text);
            await sending.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (sent is not null)
            {
                // Packets still queued when the link closes fail in turn, so their callbacks get
                // false.
                _post(() => sent(sending.IsCompletedSuccessfully));
            }
        }
    }

    private sealed record Packet(string Text, Action<bool>? Sent);
}
