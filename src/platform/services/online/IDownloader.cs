namespace Quorvane.Platform;

/// <summary>Fetches what is too large for <see cref="IWeb"/> straight into a file.</summary>
public interface IDownloader
{
    /// <summary>
    /// Writes the body into the stream, which it leaves open. A body longer than <paramref name="mostBytes"/> is refused before it comes
    /// when the server declares its length, and ends the download when it grows past it. The reply has no body and the task never
    /// fails. Unless it succeeded, the stream may hold anything.
    /// </summary>
    Task<WebReply> DownloadAsync(string url, Stream into, long mostBytes, CancellationToken cancel);
}
