using System.Text.Json;

namespace Quorvane.Platform;

/// <summary>A seat in a room, with a copy of the room's state that the server's patches keep up to date.</summary>
public sealed class Room<TState>
    where TState : new()
{
    private readonly RoomClient<TState> _client;
    private readonly int _seat;

    internal Room(RoomClient<TState> client, int seat) => (_client, _seat) = (client, seat);

    /// <summary>Raised before the first patch.</summary>
    public event Action? Joined;

    public event Action? Left;

    public event Action<string>? Failed;

    /// <summary>Raised after each patch, an empty one included.</summary>
    public event Action<TState>? StateChanged;

    /// <summary>A message, which is a JSON object.</summary>
    public event Action<JsonElement>? Received;

    public TState State { get; } = new();

    /// <summary>The player's id in this room; null until joined.</summary>
    public string? SessionId { get; private set; }

    public void Send(object message) => _client.Send("send", _seat, message);

    public void Leave(bool consented) => _client.Send("leave", _seat, consented);

    internal void Handle(string kind, JsonElement body)
    {
        switch (kind)
        {
            case "joined":
                SessionId = body.ToString();
                Joined?.Invoke();
                break;
            case "state":
                Schema<TState>.Apply(State, body);
                StateChanged?.Invoke(State);
                break;
            case "message" when body.ValueKind == JsonValueKind.Object:
                Received?.Invoke(body);
                break;
            case "error":
                Failed?.Invoke(body.ToString());
                break;
            case "left":
                Left?.Invoke();
                break;
        }
    }
}
