using System.Buffers;
using System.Net.WebSockets;
using System.Text;

namespace Quorvane.Server;

/// <summary>Reads what games send over a WebSocket.</summary>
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
}
