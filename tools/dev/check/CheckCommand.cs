using System.CommandLine;

namespace Quorvane.Dev;

/// <summary>Finds what is wrong with the assets before any player meets it.</summary>
public sealed class CheckCommand : Command
{
    public CheckCommand()
        : base("check", "Loads every asset and prints each error as file:line.") => SetAction(_ => Report(Run(GameSetup.Library)));

    /// <summary>The errors of the assets. The other rules are tried only once everything loads.</summary>
    public static List<AssetError> Run(AssetLibrary library)
    {
        var errors = Run(library, new LoadCheck());
        var others = Catalogue.Of<IContentCheck>().Where(check => check is not LoadCheck);
        return errors.Count > 0 ? errors : [.. others.SelectMany(check => Run(library, check))];
    }

    public static List<AssetError> Run(AssetLibrary library, IContentCheck check) =>
    [
        .. LoadCheck.ErrorsOf(() =>
        {
            using var host = new HeadlessHost(new EngineSetup(library, new ServiceSet()));
            return [.. check.Problems(library)];
        }).Distinct().OrderBy(error => error.At.File, StringComparer.Ordinal).ThenBy(error => error.At.Line),
    ];

    private static int Report(List<AssetError> errors)
    {
        errors.ForEach(error => Console.WriteLine(error));
        Console.WriteLine(errors.Count == 0 ? "The assets are sound." : $"{errors.Count} errors.");
        return errors.Count == 0 ? 0 : 1;
    }
}
