namespace Quorvane.Dev;

/// <summary>Finds the templates, skeletons and pictures to which no scene, stage or dialog leads.</summary>
public sealed class UsageCheck : IContentCheck
{
    /// <summary>The templates that code asks for by name, beside the scenes and the stages; a folder stands for all in it.</summary>
    private static readonly string[] NamedInCode = ["dialogs/", "Prefabs/", "standins/", "promotion/canvas", "promotion/fixed"];

    private static readonly string[] PicturesNamedInCode = ["title/icon"];

    public IEnumerable<AssetError> Problems(AssetLibrary library)
    {
        // Only a library that has read nothing yet tells of every file on the way, the bases of templates included.
        var unread = GameSetup.OpenLibrary(library.Folder);
        HashSet<string> reached = [];
        unread.Parsing += file => reached.Add(file);
        var pictures = Assets.DrawingsIn(Roots(library).Select(unread.Template)).Select(picture => picture.Name);
        reached.UnionWith(pictures.Concat(PicturesNamedInCode).Select(name => $"art/{name}.svg"));

        return Files("templates", ".yaml").Concat(Files("skeletons", ".yaml")).Concat(Files("art", ".svg")).Except(reached)
            .Select(file => new AssetError(new Location(file, 1), "nothing uses this"));

        IEnumerable<string> Files(string folder, string extension) =>
            library.Names(folder, extension).Select(name => $"{folder}/{name}{extension}");
    }

    private static IEnumerable<string> Roots(AssetLibrary library) =>
    [
        .. library.Names("scenes", ".yaml").Select(name => $"scenes/{name}"),
        .. library.Names("stages", ".yaml").Select(name => $"stages/{name}"),
        .. library.Names("templates", ".yaml").Where(name => NamedInCode.Any(root => name.StartsWith(root, StringComparison.Ordinal))),
    ];
}
