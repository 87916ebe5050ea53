using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;

namespace Quorvane.Server;

/// <summary>A server that starts in the background. Its port is open at once, so early requests wait in the socket's backlog.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly Socket _listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly CancellationTokenSource _closing = new();
    private readonly Task<GameServer?> _started;

    /// <summary>Opens a free loopback port and begins to start the server on it, at once or when <paramref name="after"/> ends.</summary>
    public LoopbackServer(ServerOptions options, Task? after = null)
    {
        _listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _listener.Listen();
        var url = $"http://{_listener.LocalEndPoint}";
        Address = new Uri(url);
        _started = Task.Run(() => StartAsync(options with { Urls = url, Listener = _listener }, after ?? Task.CompletedTask));
    }

    public Uri Address { get; }

    /// <summary>Completes when the server answers requests, or has failed to start.</summary>
    public Task Started => _started;

    public void Dispose()
    {
        _closing.Cancel();
        Task.Run(StopAsync).Wait();
        _listener.Dispose();
    }

    private async Task<GameServer?> StartAsync(ServerOptions options, Task after)
    {
        try
        {
            await after.WaitAsync(_closing.Token);
            return await GameServer.StartAsync(options);
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        catch (SystemException error)
        {
            options.Logging.CreateLogger<LoopbackServer>().LogError(error, "The local server could not start; playing offline");
            _listener.Dispose();
            return null;
        }
    }

    private async Task StopAsync()
    {
        if (await _started is { } server)
        {
            await server.DisposeAsync();
        }
    }
}
