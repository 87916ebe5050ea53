using System.Net;
using System.Net.Sockets;
using System.Text;
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class HttpDownloaderTests
{
    [Theory]
    [InlineData("Content-Length: 1000", 1000, true, true)]
    [InlineData("Content-Length: 1000", 400, true, false)]
    [InlineData("Connection: close", 1001, true, false)]
    [InlineData("Connection: close", 400, false, false)]
    public async Task OnlyAWholeBodyWithinTheLimitsSucceeds(string header, int bytes, bool ends, bool succeeds)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var downloader = new HttpDownloader { MostBytes = 1000, TimeLimit = TimeSpan.FromSeconds(ends ? 120 : 3) };
        var file = Path.GetTempFileName();

        var download = downloader.DownloadAsync($"http://{listener.LocalEndpoint}/clip.mp4", file, CancellationToken.None);
        using var peer = await listener.AcceptSocketAsync();
        await peer.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{header}\r\n\r\n{new string('x', bytes)}"));
        if (ends)
        {
            peer.Shutdown(SocketShutdown.Send);
        }

        var reply = await download;
        File.Delete(file);

        Assert.Equal((succeeds, !succeeds), (reply.Succeeded, reply.IsNetworkError));
    }
}
