/*
 * Measures free space through the drive of a folder and creates files through PrivateFile.
 */
namespace Quorvane.Platform;

/// <summary>The disk of this machine.</summary>
public sealed class LocalDisk : IDisk
{
    public long? FreeBytes(string folder)
    {
        try
        {
            var existing = new DirectoryInfo(folder);
            // DriveInfo needs a place that exists: for /data/cache/new with only /data present,
            // the loop climbs to /data.
            while (!existing.Exists && existing.Parent is { } parent)
            {
                existing = parent;
            }

            return new DriveInfo(existing.FullName).AvailableFreeSpace;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    public Stream Create(string path) => PrivateFile.Open(path, FileMode.Create);
}
