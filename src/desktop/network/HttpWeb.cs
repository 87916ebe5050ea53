/*
 * Sends GET and form POST requests and turns the reply or the failure into a WebReply. Both run
 * SendAsync on the thread pool and share one HttpClient, which holds the time and size limits.
 */
namespace Quorvane.Desktop;

/// <summary>
/// The real HTTP client. A request ends after its time limit, 20 seconds by default, and a reply of more than 4 MB counts as a
/// network error.
/// </summary>
public sealed class HttpWeb(TimeSpan timeLimit) : IWeb, IDisposable
{
    private readonly HttpClient _client = new(new SocketsHttpHandler { Proxy = new OutsideProxy() })
    {
        Timeout = timeLimit,
        MaxResponseContentBufferSize = 4 << 20,
    };

    public HttpWeb()
        : this(UsualTimeLimit)
    {
    }

    public static TimeSpan UsualTimeLimit => TimeSpan.FromSeconds(20);

    public Task<WebReply> GetAsync(string url) => Task.Run(() => SendAsync(HttpMethod.Get, url, null));

    public Task<WebReply> PostAsync(string url, IEnumerable<KeyValuePair<string, string>> form)
    {
        // Encoding happens before the task starts, so the caller's sequence is read on the calling
        // thread.
        var content = new FormUrlEncodedContent(form);
        return Task.Run(() => SendAsync(HttpMethod.Post, url, content));
    }

    public void Dispose() => _client.Dispose();

    private async Task<WebReply> SendAsync(HttpMethod method, string url, HttpContent? content)
    {
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = content };
            // Returns only when the whole body is buffered, so the time limit covers the body too,
            // and an oversized one throws here.
            using var response = await _client.SendAsync(request);
            // A 404 keeps its status and body and gains the error text "HTTP 404".
            var error = response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}";
            return new WebReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(), error);
        }
        catch (Exception error) when (error is HttpRequestException or SystemException)
        {
            return WebReply.NetworkError(Faults.Cause(error), Faults.Of(error));
        }
    }
}
