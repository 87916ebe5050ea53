using System.Text.Json;

namespace Quorvane.Platform;

/// <summary>Speaks the protocol of <c>docs/rooms.md</c>, in one room at a time. Its notices are raised while it is polled.</summary>
public sealed class RoomClient<TState>(IRoomSocket socket) : IDisposable
    where TState : new()
{
    private Room<TState>? _room;
    private int _joins;

    public event Action? Opened;

    /// <summary>The connection has ended with an error, and how the server failed; no way when the server itself refused.</summary>
    public event Action<string, ServiceFault?>? Failed;

    public event Action? Closed;

    public bool IsOpen { get; private set; }

    /// <summary>Asks for a seat. The server gives up the previous one, and that room falls silent.</summary>
    public Room<TState> Join(string name, IReadOnlyDictionary<string, object?> options)
    {
        Send("join", ++_joins, name, options);
        return _room = new Room<TState>(this, _joins);
    }

    /// <summary>Handles what has arrived.</summary>
    /// <exception cref="InvalidDataException">A packet could not be understood; those after it wait for the next poll.</exception>
    public void Poll()
    {
        while (socket.Receive() is { } signal)
        {
            IsOpen = signal.Kind is RoomSignalKind.Opened or RoomSignalKind.Packet;
            switch (signal.Kind)
            {
                case RoomSignalKind.Opened:
                    Opened?.Invoke();
                    break;
                case RoomSignalKind.Packet:
                    Handle(signal.Text);
                    break;
                case RoomSignalKind.Error:
                    Failed?.Invoke(signal.Text, signal.Fault);
                    return;
                default:
                    Closed?.Invoke();
                    return;
            }
        }
    }

    public void Dispose()
    {
        IsOpen = false;
        socket.Dispose();
    }

    internal void Send(params object[] packet)
    {
        if (IsOpen)
        {
            socket.Send(JsonSerializer.Serialize(packet));
        }
    }

    private void Handle(string packet)
    {
        try
        {
            if (JsonSerializer.Deserialize<JsonElement[]>(packet) is not [var kind, var seat, .. var rest])
            {
                throw new InvalidDataException("The room server's packet is too short.");
            }

            if (kind.ToString() == "refused")
            {
                Failed?.Invoke(rest.FirstOrDefault().ToString(), null);
            }
            else if (seat.Deserialize<int>() == _joins)
            {
                _room?.Handle(kind.ToString(), rest.FirstOrDefault());
            }
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("The room server's packet is unreadable.", error);
        }
    }
}
