namespace TavrelSDK.CrossPromotion;

/// <summary>Brings videos into the cache, off the main thread. One takes its place once it is known to be whole and to play.</summary>
internal sealed class VideoFetcher(IDownloader downloader, IVideoDecoder decoder, CancellationToken cancel)
{
    /// <summary>However long the list is, only one video is tried at a time.</summary>
    private readonly SemaphoreSlim _turn = new(1);

    public Task<WebReply> FetchAsync(string url, string path) => Task.Run(async () =>
    {
        var unfinished = $"{path}.{Path.GetRandomFileName()}{CacheController.Unfinished}";
        try
        {
            try
            {
                var reply = await downloader.DownloadAsync(url, unfinished, cancel);
                if (reply.Succeeded)
                {
                    await RequireVideoAsync(unfinished);
                    File.Move(unfinished, path, overwrite: true);
                }

                return reply;
            }
            finally
            {
                if (File.Exists(unfinished))
                {
                    File.Delete(unfinished);
                }
            }
        }
        catch (InvalidDataException error)
        {
            return WebReply.NetworkError(error.Message, ServiceFault.Unreadable);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or OperationCanceledException)
        {
            return WebReply.NetworkError(error.Message);
        }
    });

    private async Task RequireVideoAsync(string file)
    {
        await _turn.WaitAsync(cancel);
        try
        {
            if (!await decoder.CanPlayAsync(file, cancel))
            {
                throw new InvalidDataException("The file is no whole video.");
            }
        }
        finally
        {
            _turn.Release();
        }
    }
}
