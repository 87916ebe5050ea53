namespace TavrelSDK.CrossPromotion;

/// <summary>
/// The room that one batch of videos may take. The cache holds at most <see cref="MostBytes"/>, files still arriving included, and
/// leaves <see cref="DiskReserve"/> free on the disk for the save. Videos enter in the order in which they ask, at most
/// <see cref="MostAtOnce"/> at a time: one enters beside another only while there is room for the largest video, and alone it gets
/// whatever is left, so that a list that asks for more gets what fits, in its order.
/// </summary>
internal sealed class CacheRoom(long heldBytes, Func<long?> diskFree)
{
    /// <summary>What the cache may hold in all: the list, the videos and the files still arriving.</summary>
    public const long MostBytes = 256L << 20;

    /// <summary>The largest video that the cache takes.</summary>
    public const long MostBytesPerVideo = 64L << 20;

    /// <summary>What the videos leave free on the disk, for the save and the game's other files.</summary>
    public const long DiskReserve = 32L << 20;

    /// <summary>The videos that may be arriving at once.</summary>
    public const int MostAtOnce = 2;

    private readonly Queue<TaskCompletionSource<Grant>> _waiting = new();
    private long _held = heldBytes;
    private long _reserved;
    private int _underWay;

    /// <summary>Waits for a video's turn, and reserves the room that it may fill.</summary>
    public async Task<Grant> EnterAsync(CancellationToken cancel)
    {
        var turn = new TaskCompletionSource<Grant>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_waiting)
        {
            _waiting.Enqueue(turn);
            Admit();
        }

        await using (cancel.Register(() => turn.TrySetCanceled(cancel)))
        {
            return await turn.Task;
        }
    }

    /// <summary>Gives a video's reservation back; what it has left in the cache is held from now on.</summary>
    public void Leave(Grant grant, long keptBytes)
    {
        lock (_waiting)
        {
            (_underWay, _reserved, _held) = (_underWay - 1, _reserved - grant.Bytes, _held + keptBytes);
            Admit();
        }
    }

    private void Admit()
    {
        while (_underWay < MostAtOnce && _waiting.TryPeek(out var next))
        {
            var inCache = MostBytes - _held - _reserved;
            var onDisk = diskFree() is { } free ? free - DiskReserve - _reserved : long.MaxValue;
            var room = Math.Min(inCache, onDisk);
            if (_underWay > 0 && room < MostBytesPerVideo && !next.Task.IsCompleted)
            {
                return;
            }

            _waiting.Dequeue();
            var grant = new Grant(Math.Clamp(room, 0, MostBytesPerVideo), IsDiskShort: onDisk < Math.Min(inCache, MostBytesPerVideo));
            if (next.TrySetResult(grant))
            {
                (_underWay, _reserved) = (_underWay + 1, _reserved + grant.Bytes);
            }
        }
    }
}

/// <summary>The bytes that a video may take, and whether the disk rather than the cache's limit cut them short.</summary>
internal sealed record Grant(long Bytes, bool IsDiskShort);
