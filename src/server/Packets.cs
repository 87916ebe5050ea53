using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;

namespace Quorvane.Server;

/// <summary>Text messages over a WebSocket to a game.</summary>
internal static class Packets
{
    /// <summary>The next text message; null when the peer closes, or sends binary data or too much.</summary>
    public static async Task<string?> ReadAsync(WebSocket socket, int maxBytes, CancellationToken stop)
    {
        var buffer = new ArrayBufferWriter<byte>();
        ValueWebSocketReceiveResult part;
        do
        {
            part = await socket.ReceiveAsync(buffer.GetMemory(4096), stop);
            buffer.Advance(part.Count);
            if (part.MessageType != WebSocketMessageType.Text || buffer.WrittenCount > maxBytes)
            {
                return null;
            }
        }
        while (!part.EndOfMessage);

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static Task SendAsync(WebSocket socket, string packet, CancellationToken stop) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, endOfMessage: true, stop);

    /// <summary>Runs a connection's loops until one ends, and then cancels the rest. A peer that is gone or garbled is cut off.</summary>
    public static async Task ServeAsync(WebSocket socket, CancellationTokenSource alive, params Task[] loops)
    {
        await Task.WhenAny(loops);
        await alive.CancelAsync();
        try
        {
            await Task.WhenAll(loops);
        }
        catch (Exception error) when (error is OperationCanceledException or WebSocketException or JsonException)
        {
            socket.Abort();
        }
    }
}
