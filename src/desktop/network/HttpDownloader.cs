/*
 * Streams a response body into the caller's stream under a size cap and a time limit.
 * DownloadAsync asks for the headers first, so a body whose declared length is too large is turned
 * down unread, and CopyAsync then counts the bytes that really arrive. Transport failures and
 * timeouts come back as a WebReply instead of an exception.
 */
namespace Quorvane.Desktop;

/// <summary>Downloads over HTTP. A body that is cut off or too slow counts as a network error.</summary>
public sealed class HttpDownloader : IDownloader, IDisposable
{
    public static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(2);

    private readonly HttpClient _client = new(new SocketsHttpHandler { Proxy = new OutsideProxy() });

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public async Task<WebReply> DownloadAsync(string url, Stream into, long mostBytes, CancellationToken cancel)
    {
        // One limit spans headers and body. The caller's own cancellation ends in the same catch,
        // as a network error.
        using var patience = new CancellationTokenSource(TimeLimit, Time);
        using var end = CancellationTokenSource.CreateLinkedTokenSource(cancel, patience.Token);
        try
        {
            using var response = await _client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, end.Token);
            if (response.IsSuccessStatusCode)
            {
                // Without a Content-Length the comparison with null is false, and the counted copy
                // alone enforces the cap.
                if (response.Content.Headers.ContentLength > mostBytes)
                {
                    return WebReply.TooLarge(mostBytes);
                }

                var body = await response.Content.ReadAsStreamAsync(end.Token);
                if (!await CopyAsync(body, into, mostBytes, end.Token))
                {
                    return WebReply.TooLarge(mostBytes);
                }
            }

            return new WebReply((int)response.StatusCode, []);
        }
        catch (Exception error) when (error is HttpRequestException or SystemException)
        {
            return WebReply.NetworkError(Faults.Cause(error), Faults.Of(error));
        }
    }

    public void Dispose() => _client.Dispose();

    /// <summary>False, having written no more than allowed, when the body is longer.</summary>
    private static async Task<bool> CopyAsync(Stream body, Stream into, long mostBytes, CancellationToken cancel)
    {
        var buffer = new byte[64 << 10];
        var written = 0L;
        while (await body.ReadAsync(buffer, cancel) is > 0 and var count)
        {
            // Checked before writing: with a cap of 100 and 80 written, a chunk of 30 is dropped
            // whole.
            if (written + count > mostBytes)
            {
                return false;
            }

            await into.WriteAsync(buffer.AsMemory(0, count), cancel);
            written += count;
        }

        return true;
    }
}
