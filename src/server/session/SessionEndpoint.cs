/*
 * Maps the WebSocket route for game sessions and runs a SocketIoConnection with a new Session on
 * each socket. The stores and the clock are shared, while the opened account belongs to the one
 * connection.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Quorvane.Server;

/// <summary>Accepts Socket.IO connections (protocol 4, WebSocket only) and gives each a session.</summary>
internal sealed class SessionEndpoint(AccountStore accounts, EventLog log, TimeProvider clock, CancellationToken stopping)
{
    public void Map(IEndpointRouteBuilder routes) => routes.MapGet("/quorvane/", AcceptAsync);

    private async Task AcceptAsync(HttpContext context)
    {
        // A missing EIO parameter differs from "4" as well, and is refused before the upgrade,
        // while a status can still be sent.
        if (!context.WebSockets.IsWebSocketRequest || context.Request.Query["EIO"] != "4")
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        // Declared after the socket, so it is disposed before it.
        using var connection = new SocketIoConnection(socket, new Session(accounts, log, clock), stopping);
        await connection.RunAsync();
    }
}
