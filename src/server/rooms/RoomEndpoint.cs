/*
 * Maps the WebSocket route for rooms and runs a RoomConnection on each socket it accepts, with the
 * matchmaker shared by them all. A plain HTTP request gets status 400.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Quorvane.Server;

/// <summary>Accepts the connections of games that want a duel. One that stops answering pings counts as gone.</summary>
internal sealed class RoomEndpoint(Matchmaker matchmaker, CancellationToken stopping)
{
    private readonly WebSocketAcceptContext _heartbeat = new()
    {
        KeepAliveInterval = TimeSpan.FromSeconds(2),
        KeepAliveTimeout = TimeSpan.FromSeconds(8),
    };

    public void Map(IEndpointRouteBuilder routes) => routes.MapGet("/rooms", AcceptAsync);

    private async Task AcceptAsync(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync(_heartbeat);
        // Awaited, because the socket is disposed as soon as this method returns. The token is the
        // server's, so its cancellation reaches every connection.
        await new RoomConnection(socket, matchmaker).RunAsync(stopping);
    }
}
