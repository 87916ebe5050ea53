/*
 * Tests HttpDownloader against a raw loopback socket that sends one hand-written response, so that
 * the body can be short, overlong or unending. The download starts first, the test then plays the
 * server, and a fake clock makes the time limit pass without waiting.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class HttpDownloaderTests
{
    /// <summary>
    /// The limit is 1000 bytes. A declared 1001 is too large before any body comes, while without a
    /// length the bytes themselves must exceed it. The last row neither ends nor fills up, so only
    /// the time limit stops it.
    /// </summary>
    [Theory]
    [InlineData("Content-Length: 1000", 1000, true, true, false)]
    [InlineData("Content-Length: 1000", 400, true, false, false)]
    [InlineData("Content-Length: 1001", 0, true, false, true)]
    [InlineData("Connection: close", 1001, true, false, true)]
    [InlineData("Connection: close", 400, false, false, false)]
    public async Task Only_a_whole_body_within_the_limits_succeeds(string header, int bytes, bool ends, bool succeeds, bool tooLarge)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var time = new FakeTimeProvider();
        using var downloader = new HttpDownloader { Time = time };
        using var file = new MemoryStream();

        var download = downloader.DownloadAsync($"http://{listener.LocalEndpoint}/clip.mp4", file, 1000, CancellationToken.None);
        using var peer = await listener.AcceptSocketAsync();
        await peer.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{header}\r\n\r\n{new string('x', bytes)}"));
        if (ends)
        {
            // Ends the response but leaves the receiving side open.
            peer.Shutdown(SocketShutdown.Send);
        }
        else
        {
            time.Advance(HttpDownloader.TimeLimit);
        }

        var reply = await download;

        Assert.Equal((succeeds, !succeeds, tooLarge), (reply.Succeeded, reply.IsNetworkError, reply.IsTooLarge));
        // Holds for failures too: even when 1001 bytes arrive, no more than 1000 may be written.
        Assert.InRange(file.Length, 0, 1000);
    }
}
