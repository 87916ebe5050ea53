/*
 * Runs a receive loop and a send loop over one WebSocket and turns the game's packets into calls
 * on the matchmaker. Each incoming packet is a JSON array of kind, seat number and one or two body
 * values, which Handle matches by shape. Outgoing packets are put in a bounded queue by Post and
 * written to the socket by the send loop alone, so whoever posts never waits for the network.
 * However the run ends, the seat still held is given up.
 */
using System.Net.WebSockets;
using System.Text.Json;
using System.Threading.Channels;

namespace Quorvane.Server;

/// <summary>The server's end of one game's connection to the rooms. It holds one seat at most, and can speak for no other.</summary>
internal sealed class RoomConnection(WebSocket socket, Matchmaker matchmaker)
{
    private const int MaxPacketBytes = 8 * 1024;
    private const int MaxBacklog = 4096;

    private readonly Channel<string> _outbox = Channel.CreateBounded<string>(MaxBacklog);
    private Seat? _seat;

    /// <summary>Serves the connection until the game leaves, falls silent, stops reading or breaks the protocol.</summary>
    public async Task RunAsync(CancellationToken stopping)
    {
        using var alive = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        try
        {
            await Packets.ServeAsync(socket, alive, ReceiveAsync(alive.Token), SendAsync(alive.Token));
        }
        finally
        {
            Leave();
        }
    }

    private async Task ReceiveAsync(CancellationToken stop)
    {
        while (await Packets.ReadAsync(socket, MaxPacketBytes, stop) is { } packet)
        {
            // The pattern needs two elements at least, and what follows them becomes the body:
            // ["leave", 3, null] gives ("leave", 3, [null]). A seat that isn't an integer throws
            // here too.
            Handle(JsonSerializer.Deserialize<JsonElement[]>(packet) is [var kind, var seat, .. var rest]
                ? (kind.Deserialize<string>(), seat.Deserialize<int>(), rest)
                : throw new JsonException("The packet is too short."));
        }
    }

    private void Handle((string? Kind, int Seat, JsonElement[] Body) packet)
    {
        switch (packet)
        {
            case ("join", var number, [var room, var options]) when room.Deserialize<string>() == "pvp":
                // The former seat goes first, so a join whose options the Seat constructor rejects
                // leaves the connection with no seat.
                Leave();
                matchmaker.Join(_seat = new Seat(number, options, Post));
                break;
            case ("join", var number, [_, _]):
                Post(JsonSerializer.Serialize<object[]>(["refused", number, "Failed to auto-create room"]));
                break;
            // Drops packets about a seat that is no longer held, such as a late "send" for 1 after
            // a join as 2. With no seat the comparison is with null and holds for every number, so
            // the two cases below have a seat.
            case ("send" or "leave", var number, [_]) when number != _seat?.Number:
                break;
            case ("send", _, [var message]):
                matchmaker.Report(_seat, message);
                break;
            case ("leave", _, [_]):
                Leave();
                break;
            default:
                throw new JsonException("No such packet.");
        }
    }

    private void Leave()
    {
        if (_seat is not null)
        {
            matchmaker.Leave(_seat);
            _seat = null;
        }
    }

    private void Post(string packet)
    {
        // Writing fails at once when the queue is full. Completing it lets SendAsync write what is
        // queued and then return.
        if (!_outbox.Writer.TryWrite(packet))
        {
            _outbox.Writer.TryComplete();
        }
    }

    private async Task SendAsync(CancellationToken stop)
    {
        await foreach (var packet in _outbox.Reader.ReadAllAsync(stop))
        {
            await Packets.SendAsync(socket, packet, stop);
        }
    }
}
