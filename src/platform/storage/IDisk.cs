namespace Quorvane.Platform;

/// <summary>The disk that holds the game's folders, as the files that can be fetched again use it.</summary>
public interface IDisk
{
    /// <summary>The bytes that the disk holding a folder can still take, or null when it can't tell.</summary>
    long? FreeBytes(string folder);

    /// <summary>Opens a new file for writing, making its folder when needed. Any write may throw an <see cref="IOException"/>.</summary>
    Stream Create(string path);
}
