using System.Text.RegularExpressions;

namespace Quorvane.Dev;

/// <summary>
/// A made-up language in which each text is a mark that spells its own key and arguments. Whatever the code then joins, fills in or
/// upper-cases can be read back from a label and put into any real language, so a screen is staged once for all of them.
/// </summary>
public static partial class Tracer
{
    public const string Language = "Tracer";

    /// <summary>Stands in for an argument that the traced text did not have.</summary>
    private const string SampleArgument = "88";

    /// <summary>An innermost mark. Its first two letters show whether the code changed its case.</summary>
    [GeneratedRegex(@"⟦(?<case>[Aa]{2})(?<key>\w+)(?:‖(?<argument>[^‖⟦⟧]*))*⟧")]
    private static partial Regex Innermost { get; }

    [GeneratedRegex(@"⟦[Aa]{2}(?<key>\w+)(?=[‖⟧])")]
    private static partial Regex Opening { get; }

    public static Dictionary<string, string> Table(TextTable english) =>
        english.Entries.ToDictionary(entry => entry.Key, entry => Mark(entry.Key, entry.Value.Text));

    /// <summary>The keys in a traced text, the outer before the inner; none if it is still being typed out.</summary>
    public static string[] Keys(string traced) => traced.Count('⟦') == traced.Count('⟧')
        ? [.. Opening.Matches(traced).Select(match => match.Groups["key"].Value.ToLowerInvariant())]
        : [];

    /// <summary>The traced text with another key in the place of one.</summary>
    public static string Swap(string traced, string key, string other) =>
        Opening.Replace(traced, match => match.Groups["key"].Value.Equals(key, StringComparison.OrdinalIgnoreCase)
            ? match.Value[..3] + other
            : match.Value);

    /// <summary>What a player would read for a traced text. The table's language must be the current one.</summary>
    public static string Translate(string traced, TextTable table)
    {
        while (Innermost.IsMatch(traced))
        {
            traced = Innermost.Replace(traced, mark => Fill(mark, table));
        }

        return traced;
    }

    private static string Mark(string key, string text)
    {
        var arguments = TextTable.Placeholder.Matches(text).Select(match => Index(match) + 1).DefaultIfEmpty().Max();
        return $"⟦Aa{key}{string.Concat(Enumerable.Range(0, arguments).Select(index => $"‖{{{index}}}"))}⟧";
    }

    private static string Fill(Match mark, TextTable table)
    {
        var arguments = mark.Groups["argument"].Captures;
        var pattern = table.Entries[mark.Groups["key"].Value.ToLowerInvariant()].Text.Replace(@"\n", "\n", StringComparison.Ordinal);
        var text = TextTable.Placeholder.Replace(pattern, match => arguments.ElementAtOrDefault(Index(match))?.Value ?? SampleArgument);
        return mark.Groups["case"].Value switch
        {
            "AA" => Texts.Upper(text),
            "aa" => Texts.Lower(text),
            _ => text,
        };
    }

    private static int Index(Match placeholder) => int.Parse(placeholder.Groups[1].ValueSpan);
}
