namespace Quorvane.Platform;

/// <summary>What the game keeps between runs.</summary>
/// <param name="Preferences">Holds the save record.</param>
/// <param name="Values">The small key-value files of the account and the session.</param>
/// <param name="Files">Files that lie directly in the data folder.</param>
public sealed record Storage(ITextStore Preferences, ITextStore Values, ITextStore Files)
{
    /// <summary>A folder for files that can be fetched again. A storage in memory has none.</summary>
    public string? CacheFolder { get; init; }

    /// <summary>The disk under the cache folder.</summary>
    public IDisk Disk { get; init; } = new LocalDisk();

    /// <summary>The stores of a data folder; the save record's flush to the device is left to a flusher, when one is given.</summary>
    public static Storage InFolder(string folder, DiskFlusher? flusher = null)
    {
        var preferences = new FileStore(Path.Combine(folder, "preferences"), flusher);
        return new(preferences, new FileStore(Path.Combine(folder, "values")), new FileStore(folder))
        {
            CacheFolder = Path.Combine(folder, "cache"),
        };
    }

    public static Storage InMemory() => new(new MemoryStore(), new MemoryStore(), new MemoryStore());
}
