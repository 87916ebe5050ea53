namespace Quorvane.Platform;

/// <summary>Fetches what is too large for <see cref="IWeb"/> straight into a file.</summary>
public interface IDownloader
{
    /// <summary>The reply has no body and the task never fails. Unless it succeeded, the file may hold anything.</summary>
    Task<WebReply> DownloadAsync(string url, string file, CancellationToken cancel);
}
