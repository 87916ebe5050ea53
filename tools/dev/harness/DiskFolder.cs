using Microsoft.Extensions.Logging.Abstractions;

namespace Quorvane.Dev;

/// <summary>A data folder of its own on the real disk, whose stores write as the program's do; it is removed when disposed.</summary>
public sealed class DiskFolder : IDisposable
{
    private readonly DiskFlusher _flusher = new(NullLogger.Instance);
    private readonly BackgroundStore _values;
    private readonly BackgroundStore _files;

    public DiskFolder()
    {
        var storage = Storage.InFolder(Root, _flusher);
        _values = new BackgroundStore(storage.Values, NullLogger.Instance);
        _files = new BackgroundStore(storage.Files, NullLogger.Instance);
        Preferences = new CountedStore(storage.Preferences);
        Storage = storage with { Preferences = Preferences, Values = _values, Files = _files };
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("quorvane-disk-").FullName;

    public Storage Storage { get; }

    /// <summary>The store of the save record.</summary>
    public CountedStore Preferences { get; }

    public void Dispose()
    {
        _values.Dispose();
        _files.Dispose();
        _flusher.Dispose();
        Directory.Delete(Root, recursive: true);
    }
}
