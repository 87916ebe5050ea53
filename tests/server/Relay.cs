using System.Net;
using System.Net.Sockets;

namespace Quorvane.Tests;

/// <summary>A port that passes its connections on. It stays taken while the server behind it restarts, and it can freeze.</summary>
internal sealed class Relay : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _end = new();
    private volatile TaskCompletionSource _thawed = new();

    public Relay()
    {
        Thaw();
        _listener.Start();
        Address = new Uri($"http://{_listener.LocalEndpoint}");
        _ = Task.Run(AcceptAsync);
    }

    public Uri Address { get; }

    /// <summary>Where new connections go; with none they are closed at once.</summary>
    public Uri? Target { get; set; }

    /// <summary>Keeps every connection open and lets nothing through, not even its end.</summary>
    public void Freeze() => _thawed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

    public void Thaw() => _thawed.TrySetResult();

    public void Dispose()
    {
        _end.Cancel();
        _listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (true)
        {
            _ = ServeAsync(await _listener.AcceptTcpClientAsync(_end.Token));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            if (Target is { } target)
            {
                using var server = new TcpClient(AddressFamily.InterNetwork);
                client.NoDelay = server.NoDelay = true;
                await server.ConnectAsync(target.Host, target.Port, _end.Token);
                await Task.WhenAny(PassAsync(client.GetStream(), server.GetStream()), PassAsync(server.GetStream(), client.GetStream()));
                await _thawed.Task.WaitAsync(_end.Token);
            }
        }
    }

    private async Task PassAsync(Stream from, Stream to)
    {
        var buffer = new byte[16 << 10];
        while (await from.ReadAsync(buffer, _end.Token) is > 0 and var count)
        {
            await _thawed.Task.WaitAsync(_end.Token);
            await to.WriteAsync(buffer.AsMemory(0, count), _end.Token);
        }
    }
}
