using System.Text.Json;

namespace Quorvane.Platform;

/// <summary>A Socket.IO connection that reconnects by itself for as long as it lives. It is used from the main thread only.</summary>
public interface ISessionSocket
{
    event Action<SocketNotice>? Noticed;

    /// <summary>A connection could not be made, or broke off: how the server failed, and why. Raised before the notices.</summary>
    event Action<ServiceFault, string>? Failed;

    /// <summary>An event from the server: its name and its first argument.</summary>
    event Action<string, JsonElement>? Received;

    bool IsOpen { get; }

    /// <summary>The identifier that the server gave to the latest connection.</summary>
    string? Id { get; }

    /// <summary>The parameters of the next handshake.</summary>
    OrderedDictionary<string, string> Query { get; }

    /// <summary>Starts connecting. Notices and events are handed to <paramref name="post"/>, which runs them on the main thread.</summary>
    void Open(string address, Action<Action> post);

    /// <summary>Sends an event with one JSON argument, now or as soon as the connection is up.</summary>
    void Emit(string name, string json);

    /// <summary>Sends an event over the present connection or not at all, and later tells <paramref name="sent"/> which it was.</summary>
    void TryEmit(string name, string json, Action<bool> sent);
}

/// <summary>What happens to a connection.</summary>
public enum SocketNotice
{
    Connect,
    Disconnect,
    Error,
    Reconnecting,
    ReconnectAttempt,
    Reconnect,
}
