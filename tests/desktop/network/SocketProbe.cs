/*
 * Lets a test use the event-driven client in a straight line. The client posts its callbacks to a
 * queue, and they run on the test's thread only while Until is waiting, so the lists they fill
 * need no lock.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Quorvane.Desktop;

namespace Quorvane.Tests;

/// <summary>The real Socket.IO client, with the test's thread for its main thread.</summary>
public sealed class SocketProbe : IDisposable
{
    private readonly BlockingCollection<Action> _posted = [];
    private readonly List<(string Name, JsonElement Message)> _received = [];

    public SocketProbe(string address, Action<SocketIoClient>? prepare = null)
    {
        // The handlers and the preparation come before Open, so that no early notice is missed and
        // the first handshake carries the prepared query.
        Client.Noticed += Notices.Add;
        Client.Received += (name, message) => _received.Add((name, message));
        prepare?.Invoke(Client);
        Client.Open(address, _posted.Add);
    }

    public SocketIoClient Client { get; } = new() { ReconnectionDelay = TimeSpan.FromMilliseconds(20) };

    public List<SocketNotice> Notices { get; } = [];

    public void Emit(string name, object message) => Client.Emit(name, JsonSerializer.Serialize(message));

    /// <summary>Waits for the next event of a name.</summary>
    public JsonElement Next(string name)
    {
        Until(() => _received.Exists(item => item.Name == name));
        var next = _received.Find(item => item.Name == name);
        // Taken out so that a second call for the same name waits for a later event.
        _received.Remove(next);
        return next.Message;
    }

    public void Until(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        while (!condition())
        {
            // Blocks until an action is posted, and throws once the 60 seconds are over.
            _posted.Take(patience.Token)();
        }
    }

    public void Dispose() => Client.Dispose();
}
