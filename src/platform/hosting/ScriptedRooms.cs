using System.Text.Json;

namespace Quorvane.Platform;

/// <summary>The room server of a headless game: silent, until a test plays its side.</summary>
public sealed class ScriptedRooms : IRoomSockets, IRoomSocket
{
    private readonly Queue<RoomSignal> _signals = new();

    /// <summary>How many connections the game has asked for.</summary>
    public int Connections { get; private set; }

    /// <summary>The packets that the game has sent.</summary>
    public List<JsonElement> Sent { get; } = [];

    public void Signal(RoomSignalKind kind, string text = "") => _signals.Enqueue(new RoomSignal(kind, text));

    /// <summary>The packets of one kind that the game has sent, each by its last element.</summary>
    public List<JsonElement> BodiesOf(string kind) =>
        [.. Sent.Where(packet => packet[0].ValueEquals(kind)).Select(packet => packet.EnumerateArray().Last())];

    /// <summary>Sends a packet to the seat of the latest join.</summary>
    public void Answer(string kind, string json) =>
        Signal(RoomSignalKind.Packet, $"[\"{kind}\",{Sent.FindLast(packet => packet[0].ValueEquals("join"))[1]},{json}]");

    IRoomSocket IRoomSockets.Open(string address)
    {
        Connections++;
        return this;
    }

    void IRoomSocket.Send(string packet) => Sent.Add(JsonElement.Parse(packet));

    RoomSignal? IRoomSocket.Receive() => _signals.TryDequeue(out var signal) ? signal : null;

    void IDisposable.Dispose() => _signals.Clear();
}
