namespace Quorvane.Desktop;

/// <summary>The folder of a player's files, held for as long as the game runs so that no second game writes there.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _hold;

    private DataFolder(string root, FileStream hold) => (Root, _hold) = (root, hold);

    public string Root { get; }

    /// <summary>Takes the given folder, or else the game's folder among the user's data.</summary>
    public static DataFolder Open(string? path)
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var root = Path.GetFullPath(path ?? Path.Combine(userData, "Quorvane"));
        try
        {
            Directory.CreateDirectory(root);
            File.Create(Path.Combine(root, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(root, Hold(root));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {root} cannot be written: {error.Message}");
        }
    }

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose() => _hold.Dispose();

    /// <summary>The system lets go of the lock when the process ends in any way, so a crash never leaves the folder held.</summary>
    private static FileStream Hold(string root)
    {
        try
        {
            return new FileStream(Path.Combine(root, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Another running game holds the data folder {root}; close it, or choose another with --data-dir.");
        }
    }
}
