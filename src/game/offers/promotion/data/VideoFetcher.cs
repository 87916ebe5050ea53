namespace TavrelSDK.CrossPromotion;

/// <summary>
/// Brings videos into the cache, off the main thread, in the room that the cache has. One takes its place once it is known to be whole
/// and to play.
/// </summary>
internal sealed class VideoFetcher(IDownloader downloader, IVideoDecoder decoder, IDisk disk, CacheRoom room, CancellationToken cancel)
{
    /// <summary>However long the list is, only one video is tried at a time.</summary>
    private readonly SemaphoreSlim _turn = new(1);

    /// <summary>Fetches a video once those asked for before it have entered the room.</summary>
    public Task<Fetch> FetchAsync(string url, string path)
    {
        var turn = room.EnterAsync(cancel);
        return Task.Run(() => FetchAsync(url, path, turn));
    }

    private async Task<Fetch> FetchAsync(string url, string path, Task<Grant> turn)
    {
        Grant? grant = null;
        var kept = 0L;
        var unfinished = $"{path}.{Path.GetRandomFileName()}{CacheController.Unfinished}";
        try
        {
            grant = await turn;
            if (grant.Bytes == 0)
            {
                return NoRoom(grant);
            }

            var (reply, refusal, length) = await DownloadAsync(url, unfinished, grant.Bytes);
            if (refusal is not null)
            {
                return new Fetch(FetchOutcome.DiskFull, WebReply.NetworkError(refusal.Message));
            }

            if (reply.IsTooLarge && grant.Bytes < CacheRoom.MostBytesPerVideo)
            {
                return NoRoom(grant);
            }

            if (reply.Succeeded)
            {
                await RequireVideoAsync(unfinished);
                var replaced = File.Exists(path) ? new FileInfo(path).Length : 0;
                File.Move(unfinished, path, overwrite: true);
                kept = length - replaced;
            }

            return new Fetch(reply.Succeeded ? FetchOutcome.Cached : FetchOutcome.Failed, reply);
        }
        catch (InvalidDataException error)
        {
            return Failed(WebReply.NetworkError(error.Message, ServiceFault.Unreadable));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or OperationCanceledException)
        {
            return Failed(WebReply.NetworkError(error.Message));
        }
        finally
        {
            Forget(unfinished);
            if (grant is not null)
            {
                room.Leave(grant, kept);
            }
        }
    }

    private static Fetch NoRoom(Grant grant) => grant.IsDiskShort
        ? new(FetchOutcome.DiskFull, WebReply.NetworkError($"The next video would leave less than {CacheRoom.DiskReserve >> 20} MB free."))
        : new(FetchOutcome.NoRoom, WebReply.NetworkError("The cache has no room left for it."));

    private static Fetch Failed(WebReply reply) => new(FetchOutcome.Failed, reply);

    /// <summary>Removes what did not arrive whole. A file that stays is taken away with the next batch's leftovers.</summary>
    private static void Forget(string unfinished)
    {
        try
        {
            File.Delete(unfinished);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The room goes back all the same, so that the batch ends.
        }
    }

    /// <summary>The reply, the disk's refusal if it refused a write, and the bytes written.</summary>
    private async Task<(WebReply Reply, Exception? Refusal, long Length)> DownloadAsync(string url, string unfinished, long mostBytes)
    {
        CacheFile file;
        try
        {
            file = new CacheFile(disk.Create(unfinished));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (WebReply.NetworkError(error.Message), error, 0);
        }

        WebReply reply;
        using (file)
        {
            reply = await downloader.DownloadAsync(url, file, mostBytes, cancel);
        }

        return (reply, file.Refusal, file.Length);
    }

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

/// <summary>How a video's download ended.</summary>
internal enum FetchOutcome
{
    Cached,

    /// <summary>It is larger than the room that the cache has left; a later, smaller video may still fit.</summary>
    NoRoom,

    /// <summary>The disk refused it, or has no room for it beside what the game keeps free: no later video is fetched.</summary>
    DiskFull,

    Failed,
}

/// <summary>The end of a video's download, and the reply behind it.</summary>
internal sealed record Fetch(FetchOutcome Outcome, WebReply Reply);
