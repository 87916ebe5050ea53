using System.Text.RegularExpressions;

namespace Quorvane.Dev;

/// <summary>The texts of one language by key, each with the place where it is written.</summary>
public sealed partial record TextTable(string Language, IReadOnlyDictionary<string, (string Text, Location At)> Entries)
{
    [GeneratedRegex(@"\{(\d+)\}")]
    public static partial Regex Placeholder { get; }

    /// <summary>The tables of all the languages on offer, English first. A language without files has an empty one.</summary>
    public static List<TextTable> All(AssetLibrary library) =>
    [
        .. TextData.LANGUAGE.Select(language =>
            new TextTable(language, library.TextEntries(language).ToDictionary(entry => entry.Key, entry => (entry.Text, entry.At)))),
    ];
}
