/*
 * Opens pairs of web sockets to the room server and measures how long a score sent by one player
 * takes to reach the other. TimeRelaysAsync joins the players one by one, then runs PlayAsync for
 * all pairs together and merges their times into one sorted list. Within a pair each score must
 * arrive before the next is sent, so a room has at most one in flight.
 */
using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>Fills rooms with players who each score ten times a second, and times every score's way to the opponent.</summary>
internal static class RoomLoad
{
    private const int Scores = 100;

    private static readonly TimeSpan Pace = TimeSpan.FromMilliseconds(100);

    /// <summary>The milliseconds of every relay, shortest first.</summary>
    public static async Task<List<double>> TimeRelaysAsync(string roomUrl, int rooms)
    {
        var pairs = new List<(WebSocket, WebSocket)>();
        while (pairs.Count < rooms)
        {
            // Both sides join back to back, each waiting for its "joined"; PlayAsync relies on the
            // two sharing a room.
            pairs.Add((await JoinAsync(roomUrl), await JoinAsync(roomUrl)));
        }

        // Spreads the starts over one pace so that the rooms do not send in step: of 200 rooms,
        // number 50 begins after 100 ms * 50 / 200 = 25 ms.
        var times = await Task.WhenAll(pairs.Select((pair, room) => PlayAsync(pair, Pace * room / rooms)));
        foreach (var (one, other) in pairs)
        {
            one.Dispose();
            other.Dispose();
        }

        return [.. times.SelectMany(room => room).Order()];
    }

    private static async Task<WebSocket> JoinAsync(string roomUrl)
    {
        var socket = new ClientWebSocket { Options = { Proxy = new OutsideProxy() } };
        await socket.ConnectAsync(WebSockets.AddressOf(new UriBuilder(roomUrl + "rooms")), CancellationToken.None);
        await SendAsync(socket, """["join",1,"pvp",{"moneyBet":0}]""");
        await ExpectAsync(socket, "joined");
        return socket;
    }

    private static async Task<List<double>> PlayAsync((WebSocket One, WebSocket Other) pair, TimeSpan offset)
    {
        await Task.Delay(offset);
        // A tick comes every 50 ms and the sides swap after each score, so either player sends
        // every 100 ms, 100 scores apiece.
        using var pace = new PeriodicTimer(Pace / 2);
        var times = new List<double>();
        for (var score = 1; score <= 2 * Scores && await pace.WaitForNextTickAsync(); score++)
        {
            var sentAt = Stopwatch.GetTimestamp();
            await SendAsync(pair.One, $$"""["send",1,{"point":{{score}}}]""");
            // The closing brace keeps score 1 from matching 12, and as scores rise across both
            // players, an earlier packet cannot match either.
            await ExpectAsync(pair.Other, $$"""{"5":{{score}}}""");
            times.Add(Math.Round(Stopwatch.GetElapsedTime(sentAt).TotalMilliseconds, 2));
            pair = (pair.Other, pair.One);
        }

        return times;
    }

    private static Task SendAsync(WebSocket socket, string packet) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, true, CancellationToken.None);

    private static async Task ExpectAsync(WebSocket socket, string text)
    {
        // Reads past packets without the text; a null packet ends the wait with an exception.
        string packet;
        do
        {
            packet = await socket.ReadTextAsync(1 << 16, CancellationToken.None) ?? throw new IOException("The server dropped a player.");
        }
        while (!packet.Contains(text));
    }
}
