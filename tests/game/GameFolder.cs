using Microsoft.Extensions.Logging.Abstractions;

namespace Quorvane.Tests;

/// <summary>A data folder on disk for games to start on, and copies of it as a game killed at that moment would leave it.</summary>
internal sealed class GameFolder : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("quorvane-data-");

    // As in the program, so that a copy may be taken while a save is still on its way to the device.
    private readonly DiskFlusher _flusher = new(NullLogger.Instance);
    private int _copies;

    /// <summary>A game on the folder itself.</summary>
    public GameSetup Setup => On(Path.Combine(_root.FullName, "game"));

    public void Dispose()
    {
        _flusher.Dispose();
        _root.Delete(recursive: true);
    }

    /// <summary>Copies the folder as it is now on disk, and gives a game on the copy.</summary>
    public GameSetup Kill()
    {
        var copy = Path.Combine(_root.FullName, $"killed-{++_copies}");
        var original = Path.Combine(_root.FullName, "game");
        foreach (var file in Directory.EnumerateFiles(original, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(original, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return On(copy);
    }

    private GameSetup On(string folder) => new() { Storage = Storage.InFolder(folder, _flusher) };
}
