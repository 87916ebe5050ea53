/*
 * Loads the library's assets kind by kind and gathers what fails as a list of errors. Each asset
 * is loaded in its own call of ErrorsOf, so a broken one does not hide the errors of the next.
 */
namespace Quorvane.Dev;

/// <summary>Every picture, skeleton, text table, template, scene and stage loads, and its components accept their values.</summary>
public sealed class LoadCheck : IContentCheck
{
    /// <summary>The errors of a piece of work that stops at a broken asset.</summary>
    public static IEnumerable<AssetError> ErrorsOf(Func<IEnumerable<AssetError>> work)
    {
        try
        {
            // The spread runs a lazy sequence to its end inside the try; returned as it is, it
            // would throw later, outside the catch.
            return [.. work()];
        }
        catch (AssetException broken)
        {
            // These replace whatever the work had found before it stopped.
            return broken.Errors;
        }
    }

    public static IEnumerable<AssetError> ErrorsOfLoading(Func<object> load) => ErrorsOf(() =>
    {
        load();
        return [];
    });

    public IEnumerable<AssetError> Problems(AssetLibrary library)
    {
        IEnumerable<string> templates =
        [
            .. library.Names("templates", ".yaml"),
            .. library.Names("scenes", ".yaml").Select(name => $"scenes/{name}"),
            .. library.Names("stages", ".yaml").Select(name => $"stages/{name}"),
        ];
        return
        [
            .. library.Names("art", ".svg").SelectMany(name => ErrorsOfLoading(() => library.Picture(name))),
            .. library.Names("skeletons", ".yaml").SelectMany(name => ErrorsOfLoading(() => library.Skeleton(name))),
            .. TextData.LANGUAGE.SelectMany(language => ErrorsOf(() => RepeatedKeys(library, language))),
            .. templates.SelectMany(name => ErrorsOf(() => library.IsComplete(name) ? library.Template(name).Problems() : [])),
        ];
    }

    private static IEnumerable<AssetError> RepeatedKeys(AssetLibrary library, string language) =>
        from entry in library.TextEntries(language)
        group entry.At by entry.Key into places
        from again in places.Skip(1)
        select new AssetError(again, $"the text '{places.Key}' is already written at {places.First()}");
}
