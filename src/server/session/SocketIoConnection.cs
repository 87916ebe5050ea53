/*
 * Speaks Socket.IO over one WebSocket and hands its events to a Session. The receive loop sends
 * the opening packet, then reads packets and sends the session's replies in order, while a second
 * loop sends pings. Both share one cancellation source, which doubles as the silence timer, and
 * one semaphore that guards the socket's sending side.
 */
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Server;

/// <summary>The server's end of one Socket.IO connection: handshake, heartbeat and events on the default namespace.</summary>
internal sealed class SocketIoConnection(WebSocket socket, Session session, CancellationToken stopping) : IDisposable
{
    private const int PingIntervalMs = 10_000;
    private const int PingTimeoutMs = 10_000;
    private const int MaxPayload = 1_000_000;

    private readonly CancellationTokenSource _alive = CancellationTokenSource.CreateLinkedTokenSource(stopping);
    /// <summary>
    /// A WebSocket allows one send at a time, and the ping loop may want to send in the middle of a
    /// reply.
    /// </summary>
    private readonly SemaphoreSlim _sending = new(1);

    /// <summary>Serves the connection until the game leaves, falls silent or breaks the protocol.</summary>
    public Task RunAsync() => Packets.ServeAsync(socket, _alive, ReceiveAsync(), PingAsync());

    public void Dispose()
    {
        _alive.Dispose();
        _sending.Dispose();
    }

    private static string NewId() => RandomNumberGenerator.GetHexString(20, lowercase: true);

    private async Task ReceiveAsync()
    {
        // Starts the silence timer at 20 seconds. Each packet that arrives sets it back to the
        // full time, and if it runs out, the token cancels both loops.
        _alive.CancelAfter(PingIntervalMs + PingTimeoutMs);
        await SendAsync("0", new JsonObject
        {
            ["sid"] = NewId(),
            ["upgrades"] = new JsonArray(),
            ["pingInterval"] = PingIntervalMs,
            ["pingTimeout"] = PingTimeoutMs,
            ["maxPayload"] = MaxPayload,
        });
        while (true)
        {
            var packet = await Packets.ReadAsync(socket, MaxPayload, _alive.Token);
            _alive.CancelAfter(PingIntervalMs + PingTimeoutMs);
            switch (packet)
            {
                // A pong needs no more than the timer reset above.
                case "3":
                    break;
                // Joins the default namespace, with or without a payload. A named one, such as
                // "40/chat,", matches no case and ends the connection.
                case "40" or ['4', '0', '{', ..]:
                    await SendAsync("40", new JsonObject { ["sid"] = NewId() });
                    break;
                case ['4', '2', '[', ..]:
                    // Cuts off the two type digits: 42["a",{}] leaves ["a",{}].
                    await HandleEventAsync(packet[2..]);
                    break;
                default:
                    return;
            }
        }
    }

    private async Task HandleEventAsync(string json)
    {
        // A repeated property name throws here, outside the session's own error handling, and so
        // ends the receive loop instead of giving an error reply.
        using var document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowDuplicateProperties = false });
        var arguments = document.RootElement.EnumerateArray();
        // An empty array gives an empty name and an undefined element, which the session answers
        // with an error because it isn't an object.
        foreach (var reply in session.Handle(arguments.FirstOrDefault().ToString(), arguments.ElementAtOrDefault(1)))
        {
            await SendAsync("42", new JsonArray(reply.Event, reply.Message));
        }
    }

    private async Task PingAsync()
    {
        while (true)
        {
            await Task.Delay(PingIntervalMs, _alive.Token);
            await SendAsync("2");
        }
    }

    private async Task SendAsync(string type, JsonNode? payload = null)
    {
        // Waits outside the try, so that a cancelled wait doesn't release a semaphore it never
        // took.
        await _sending.WaitAsync(_alive.Token);
        try
        {
            await Packets.SendAsync(socket, type + payload?.ToJsonString(), _alive.Token);
        }
        finally
        {
            _sending.Release();
        }
    }
}
