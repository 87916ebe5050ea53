namespace Quorvane.Desktop;

/// <summary>Finds the game's assets: beside the program when it is shipped, further up when it runs from a checkout.</summary>
public static class AssetFolder
{
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var assets = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(assets))
            {
                return assets;
            }
        }

        throw new StartupException($"There is no assets folder in or above {AppContext.BaseDirectory}.");
    }
}
