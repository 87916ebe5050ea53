using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvane.Tests;

/// <summary>The ways in which <see cref="MisbehavingPort"/> lets a client down.</summary>
public enum Misbehaviour
{
    /// <summary>Nothing listens.</summary>
    Closed,

    /// <summary>Connections are taken and never answered.</summary>
    Silent,

    /// <summary>Every request is answered with a web page.</summary>
    Page,

    /// <summary>Every request is answered with the first half of a JSON body.</summary>
    CutShort,
}

/// <summary>A loopback port that lets every client down in one way, whatever it asks.</summary>
public sealed class MisbehavingPort : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _end = new();
    private readonly List<TcpClient> _held = [];

    public MisbehavingPort(Misbehaviour misbehaviour)
    {
        _listener.Start();
        Address = new Uri($"http://{_listener.LocalEndpoint}/");
        if (misbehaviour == Misbehaviour.Closed)
        {
            _listener.Stop();
            return;
        }

        var answer = misbehaviour switch
        {
            Misbehaviour.Page => Reply("text/html", "<html><body>Sign in to continue</body></html>", cutAt: null),
            Misbehaviour.CutShort => Reply("application/json", """{"data": {"seasonId": 3, "seasonTimeRemain": 86400}}""", cutAt: 20),
            _ => null,
        };
        _ = Task.Run(() => AcceptAsync(answer));
    }

    public Uri Address { get; }

    public void Dispose()
    {
        _end.Cancel();
        _listener.Stop();
        lock (_held)
        {
            _held.ForEach(client => client.Dispose());
        }
    }

    private static byte[] Reply(string type, string body, int? cutAt)
    {
        var head = $"HTTP/1.1 200 OK\r\nContent-Type: {type}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        return Encoding.ASCII.GetBytes(head + body[..(cutAt ?? body.Length)]);
    }

    /// <param name="answer">What every connection gets once its request has come; with none, connections are held unanswered.</param>
    private async Task AcceptAsync(byte[]? answer)
    {
        while (!_end.IsCancellationRequested)
        {
            var client = await _listener.AcceptTcpClientAsync(_end.Token);
            if (answer is null)
            {
                lock (_held)
                {
                    _held.Add(client);
                }
            }
            else
            {
                _ = AnswerAsync(client, answer);
            }
        }
    }

    private async Task AnswerAsync(TcpClient client, byte[] answer)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = new StringBuilder();
            var buffer = new byte[4096];
            while (!request.ToString().Contains("\r\n\r\n") && await stream.ReadAsync(buffer, _end.Token) is > 0 and var count)
            {
                request.Append(Encoding.ASCII.GetString(buffer, 0, count));
            }

            await stream.WriteAsync(answer, _end.Token);

            // Read on to the client's end, or what it sent last would reset the connection when it is closed.
            client.Client.Shutdown(SocketShutdown.Send);
            while (await stream.ReadAsync(buffer, _end.Token) > 0)
            {
            }
        }
    }
}
