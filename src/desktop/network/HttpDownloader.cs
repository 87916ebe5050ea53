namespace Quorvane.Desktop;

/// <summary>Downloads over HTTP. A body that is cut off, too large or too slow counts as a network error.</summary>
public sealed class HttpDownloader : IDownloader, IDisposable
{
    public static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(2);

    private readonly HttpClient _client = new(new SocketsHttpHandler { Proxy = new OutsideProxy() });

    public long MostBytes { get; init; } = 64 << 20;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public async Task<WebReply> DownloadAsync(string url, string file, CancellationToken cancel)
    {
        using var patience = new CancellationTokenSource(TimeLimit, Time);
        using var end = CancellationTokenSource.CreateLinkedTokenSource(cancel, patience.Token);
        try
        {
            using var response = await _client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, end.Token);
            if (response.IsSuccessStatusCode)
            {
                await SaveAsync(await response.Content.ReadAsStreamAsync(end.Token), file, end.Token);
            }

            return new WebReply((int)response.StatusCode, []);
        }
        catch (Exception error) when (error is HttpRequestException or SystemException)
        {
            return WebReply.NetworkError(Faults.Cause(error), Faults.Of(error));
        }
    }

    public void Dispose() => _client.Dispose();

    private async Task SaveAsync(Stream body, string file, CancellationToken cancel)
    {
        await using var saved = PrivateFile.Open(file, FileMode.Create);
        var buffer = new byte[64 << 10];
        while (await body.ReadAsync(buffer, cancel) is > 0 and var count)
        {
            if (saved.Position + count > MostBytes)
            {
                throw new IOException($"The download is larger than {MostBytes} bytes.");
            }

            await saved.WriteAsync(buffer.AsMemory(0, count), cancel);
        }
    }
}
