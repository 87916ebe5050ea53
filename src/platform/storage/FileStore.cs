using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quorvane.Platform;

/// <summary>
/// One file to a key in a folder that only its owner can read. A write is flushed to the device before it replaces the old file, or,
/// given a <see cref="DiskFlusher"/>, right after on that one's thread, so that the caller waits only for the system.
/// </summary>
public sealed class FileStore(string folder, DiskFlusher? flusher = null) : ITextStore
{
    private const string LastGood = ".bak";

    public string? Read(string key) => OnFile(key, ReadIfThere);

    public string? ReadLastGood(string key) => OnFile(key, path => ReadIfThere(path + LastGood));

    public void Write(string key, string text) => OnFile(key, path =>
    {
        var temporary = path + ".tmp";
        var file = PrivateFile.Open(temporary, FileMode.Create);
        SafeFileHandle? dropped = null;
        try
        {
            file.Write(Encoding.UTF8.GetBytes(text));

            // With a flusher the text need only reach the system before it takes the old one's place; the device follows on its thread.
            file.Flush(flushToDisk: flusher is null);
            if (flusher is null)
            {
                file.Dispose();
            }

            // The copy that this write drops is held open until the flusher lets it go, so that freeing its room, which can wait long
            // on a busy disk, happens on the flusher's thread too.
            dropped = flusher is not null && File.Exists(path + LastGood) ? OpenToDrop(path + LastGood) : null;
            Replace(temporary, path);
        }
        catch
        {
            file.Dispose();
            dropped?.Dispose();
            throw;
        }

        flusher?.Flush(file, dropped);
    });

    public void Append(string key, string text) => OnFile(key, path =>
    {
        using var file = PrivateFile.Open(path, FileMode.Append);
        file.Write(Encoding.UTF8.GetBytes(text));
    });

    public void Delete(string key) => OnFile(key, path =>
    {
        foreach (var file in new[] { path + LastGood, path }.Where(File.Exists))
        {
            File.Delete(file);
        }
    });

    public string SetAside(string key) => OnFile(key, path =>
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
        if (File.Exists(path + LastGood))
        {
            File.Replace(path + LastGood, path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        return aside;
    });

    private static SafeFileHandle OpenToDrop(string path) =>
        File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

    private static void Replace(string temporary, string path)
    {
        if (File.Exists(path))
        {
            File.Replace(temporary, path, path + LastGood);
        }
        else
        {
            File.Move(temporary, path);
        }
    }

    /// <summary>Null only when nothing is there: a folder or a file that may not be read in its place is an error.</summary>
    private static string? ReadIfThere(string path) => Path.Exists(path) ? File.ReadAllText(path) : null;

    private void OnFile(string key, Action<string> operation) => OnFile(key, path =>
    {
        operation(path);
        return path;
    });

    private T OnFile<T>(string key, Func<string, T> operation)
    {
        if (key.Length == 0 || !key.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-'))
        {
            throw new ArgumentException($"\"{key}\" cannot name a file.", nameof(key));
        }

        try
        {
            return operation(Path.Combine(folder, key));
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }
}
