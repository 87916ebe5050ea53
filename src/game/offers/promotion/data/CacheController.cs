namespace TavrelSDK.CrossPromotion;

/// <summary>The cached list of promoted games, with their show budgets and the places of their videos.</summary>
public static partial class CacheController
{
    /// <summary>The name of this game's list, on the server and in the cache.</summary>
    public static string ListName => $"{Engine.Current.Service<IDevice>().AppId}.cnf";

    /// <summary>The cached list; empty when it is missing or broken. A path that is not the video's own place counts as none.</summary>
    public static List<CrossGameItem> GetCachePromoInfos()
    {
        List<CrossGameItem> cached = [.. JsonHelper.FromJson(ReadJson(ListName) ?? "") ?? []];
        cached.ForEach(entry => entry.SetCaches(kind => entry.CacheOf(kind) == VideoPath(kind, entry) ? entry.CacheOf(kind) : ""));
        return cached;
    }

    /// <summary>The received games that lack a video. A change of version deletes the cached videos and renews the budget.</summary>
    public static List<CrossGameItem> CompareToGetNewPromo()
    {
        var received = TRSDK.CrossPromotion.CrossGameItems ?? [];
        var cached = GetCachePromoInfos();
        var changed = false;
        foreach (var item in received)
        {
            item.SetCaches(_ => "");
            foreach (var entry in cached.Where(entry => entry.Name == item.Name))
            {
                if (entry.Version == item.Version)
                {
                    item.SetCaches(kind => IsFileExisted(entry.CacheOf(kind)) ? entry.CacheOf(kind) : "");
                    break;
                }

                Renew(entry, item);
                changed = true;
            }
        }

        if (changed)
        {
            Save(cached);
        }

        return received.FindAll(item => item.MissingVideos().Count > 0 && !AndroidHelper.IsAppInstalled(item.PackageName));
    }

    /// <summary>Notes that a game's video of one kind is now in its place.</summary>
    public static void RecordVideo(PromoType downloaded, CrossGameItem item)
    {
        item.SetCaches(kind => kind == downloaded ? VideoPath(kind, item) : item.CacheOf(kind));
        var cached = GetCachePromoInfos();
        var entries = cached.FindAll(entry => entry.Name == item.Name && entry.Version == item.Version);
        entries.ForEach(entry => entry.SetCaches(item.CacheOf));
        Save(entries.Count > 0 ? cached : [.. cached, item]);
    }

    /// <summary>Spends one show of a game's budget.</summary>
    public static void UpdateNumberShow(CrossGameItem item)
    {
        var cached = GetCachePromoInfos();
        cached.FindAll(entry => entry.PackageName == item.PackageName).ForEach(entry => entry.MaxNumberToShow--);
        Save(cached);
    }

    /// <summary>Forgets the games that the player has installed.</summary>
    public static void RemoveGameDownloaded()
    {
        if (GetCachePromoInfos() is { Count: > 0 } cached)
        {
            Save(cached.FindAll(entry => !AndroidHelper.IsAppInstalled(entry.PackageName)));
        }
    }

    private static void Renew(CrossGameItem entry, CrossGameItem item)
    {
        DeleteFile(entry.VideoFixedCache);
        DeleteFile(entry.VideoFloatCache);
        entry.SetCaches(_ => "");
        (entry.Version, entry.Capping, entry.MaxNumberToShow) = (item.Version, item.Capping, item.MaxNumberToShow);
        (entry.VideoFixedUrl, entry.VideoFloatUrl) = (item.VideoFixedUrl, item.VideoFloatUrl);
    }

    private static void Save(List<CrossGameItem> cached) => WriteJson(ListName, JsonHelper.ToJson([.. cached], pretty: true));
}
