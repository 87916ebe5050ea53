using System.Text;

namespace Quorvane.Platform;

/// <summary>A file of lines that stays under a size: when full it becomes NAME.old, in place of the one before.</summary>
public sealed class CappedLog(string path, long maxBytes = 512 * 1024)
{
    /// <summary>Adds a line; false when the disk refused it.</summary>
    public bool TryAppend(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            if (new FileInfo(path) is { Exists: true } current && current.Length + bytes.Length > maxBytes)
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            using var file = PrivateFile.Open(path, FileMode.Append);
            file.Write(bytes);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
