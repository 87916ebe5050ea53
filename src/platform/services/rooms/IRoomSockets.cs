namespace Quorvane.Platform;

/// <summary>Opens connections to a room server.</summary>
public interface IRoomSockets
{
    /// <summary>Starts connecting; how that goes is the connection's first signal.</summary>
    IRoomSocket Open(string address);
}

/// <summary>One connection that carries text packets in order. It never blocks, and never reconnects.</summary>
public interface IRoomSocket : IDisposable
{
    void Send(string packet);

    /// <summary>The oldest signal that has not been taken yet, if there is one.</summary>
    RoomSignal? Receive();
}

/// <summary>Something that happened to a connection; the text is that of a packet or of an error, which also says how it failed.</summary>
public sealed record RoomSignal(RoomSignalKind Kind, string Text = "", ServiceFault Fault = ServiceFault.Unreadable);

public enum RoomSignalKind
{
    Opened,
    Packet,
    Error,
    Closed,
}
