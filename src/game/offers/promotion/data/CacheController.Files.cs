using System.Text;
using Microsoft.Extensions.Logging;

namespace TavrelSDK.CrossPromotion;

public static partial class CacheController
{
    public const string CacheDirectoryName = "KestoryAds";

    /// <summary>The ending of a file that is still being written.</summary>
    public const string Unfinished = ".part";

    private const string Reserved = @"/\:*?""<>|%";

    /// <summary>The cache's folder, ending in a separator.</summary>
    public static string CachePath =>
        Path.GetFullPath(Path.Combine(Engine.Current.Service<Storage>().CacheFolder!, CacheDirectoryName)) + Path.DirectorySeparatorChar;

    /// <summary>The place of a game's video. The name is the server's, so whatever means something in a path is escaped.</summary>
    public static string VideoPath(PromoType kind, CrossGameItem item)
    {
        var letters = item.Name.Select(letter => letter < ' ' || Reserved.Contains(letter) ? $"%{(int)letter:X2}" : $"{letter}");
        return Path.Combine(CachePath, kind.ToString(), $"{string.Concat(letters)}.mp4");
    }

    /// <summary>Replaces a file whole or not at all.</summary>
    public static void WriteFile(string relativePath, byte[] bytes) => InCache(relativePath, path =>
    {
        using (var file = Engine.Current.Service<Storage>().Disk.Create(path + Unfinished))
        {
            file.Write(bytes);
        }

        File.Move(path + Unfinished, path, overwrite: true);
    });

    public static void WriteJson(string relativePath, string json) => WriteFile(relativePath, Encoding.UTF8.GetBytes(json));

    public static string? ReadJson(string relativePath)
    {
        string? json = null;
        InCache(relativePath, path => json = File.Exists(path) ? File.ReadAllText(path) : null);
        return json;
    }

    /// <summary>Whether there is such a file in the cache.</summary>
    public static bool IsFileExisted(string path) => File.Exists(path) && IsInCache(Path.GetFullPath(path));

    public static void DeleteFile(string path)
    {
        if (IsFileExisted(path))
        {
            InCache(path, File.Delete);
        }
    }

    /// <summary>
    /// The bytes that the cache holds before a batch, and room for its list to take in every game of the batch and to be written anew
    /// beside the old one.
    /// </summary>
    public static long BytesHeld(List<CrossGameItem> batch)
    {
        var held = 0L;
        InCache("", folder =>
        {
            var list = Path.Combine(folder, ListName);
            var files = Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories) : [];
            held = files.Where(file => file != list).Sum(file => new FileInfo(file).Length);
        });
        var grown = JsonHelper.FromJson(JsonHelper.ToJson([.. batch]))!;
        Array.ForEach(grown, item => item.SetCaches(kind => VideoPath(kind, item)));
        return held + 2 * Encoding.UTF8.GetByteCount(JsonHelper.ToJson([.. GetCachePromoInfos(), .. grown], pretty: true));
    }

    /// <summary>Removes what a game that ended in the middle of a download has left behind.</summary>
    public static void DeleteUnfinished() => InCache("", folder =>
    {
        if (Directory.Exists(folder))
        {
            Array.ForEach(Directory.GetFiles(folder, $"*{Unfinished}", SearchOption.AllDirectories), File.Delete);
        }
    });

    private static bool IsInCache(string fullPath) =>
        Engine.Current.Service<Storage>().CacheFolder is not null && fullPath.StartsWith(CachePath, StringComparison.Ordinal);

    private static void InCache(string path, Action<string> operation)
    {
        try
        {
            if (Engine.Current.Service<Storage>().CacheFolder is not null)
            {
                var fullPath = Path.GetFullPath(Path.Combine(CachePath, path));
                operation(IsInCache(fullPath) ? fullPath : throw new IOException("Wrong Directory Name"));
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Engine.Current.Log.LogDebug(error, "The promotion cache failed on {Path}.", path);
        }
    }
}
