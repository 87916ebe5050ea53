using System.Buffers;
using System.Net.WebSockets;
using System.Text;

namespace Quorvane.Desktop;

/// <summary>What the session's and the rooms' connections share.</summary>
public static class WebSockets
{
    /// <summary>The same address as ws, or as wss when it was a secure one.</summary>
    public static Uri AddressOf(UriBuilder address)
    {
        address.Scheme = address.Scheme is "https" or "wss" ? "wss" : "ws";
        return address.Uri;
    }

    /// <summary>The next whole message; null when the server closes the connection.</summary>
    public static async Task<string?> ReadTextAsync(this WebSocket socket, int maxBytes, CancellationToken stop)
    {
        var buffer = new ArrayBufferWriter<byte>();
        while (buffer.WrittenCount <= maxBytes)
        {
            var part = await socket.ReceiveAsync(buffer.GetMemory(4096), stop);
            buffer.Advance(part.Count);
            if (part.EndOfMessage)
            {
                return part.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(buffer.WrittenSpan);
            }
        }

        throw new InvalidDataException("The server's packet is too long.");
    }
}
