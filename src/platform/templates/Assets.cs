namespace Quorvane.Platform;

/// <summary>The current engine's assets by name. Prefer a field that a template fills: a wrong name there is found by the content check.</summary>
public static class Assets
{
    public static AssetLibrary Library => Engine.Current.Setup.Assets;

    public static Template Template(string name) => Library.Template(name);

    public static Picture Picture(string name) => Library.Picture(name);

    public static SkeletonData Skeleton(string name) => Library.Skeleton(name);

    public static T Table<T>(string path) => Library.Table<T>(path);

    /// <summary>Reads and rasterises templates, skeletons and pictures with all that they name, so that using them later holds no frame.</summary>
    public static void Prepare(params IEnumerable<object> assets)
    {
        var seen = new HashSet<object>();
        var waiting = new Stack<object>(assets);
        while (waiting.TryPop(out var asset))
        {
            foreach (var named in seen.Add(asset) ? NamedBy(asset) : [])
            {
                waiting.Push(named);
            }
        }

        Engine.Current.Setup.Services.Find<IPainter>()?.Prepare([.. seen.OfType<Drawing>()]);
    }

    private static IEnumerable<object> NamedBy(object asset) => asset switch
    {
        Template template => template.References,
        SkeletonData skeleton => skeleton.Pictures,
        _ => [],
    };
}
