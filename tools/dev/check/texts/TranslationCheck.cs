/*
 * Compares each language's table with the English one, which TextTable.All puts first. Problems
 * gives a table without entries a single error and hands the others to Compare, which looks first
 * for missing keys and then at each text the table has.
 */
namespace Quorvane.Dev;

/// <summary>Every language has the keys of the English table, no others, and the same placeholders in each text.</summary>
public sealed class TranslationCheck : IContentCheck
{
    public IEnumerable<AssetError> Problems(AssetLibrary library)
    {
        var tables = TextTable.All(library);
        // English is compared with itself too, which can only turn up its blank texts and stray
        // braces.
        return tables.SelectMany(table => table.Entries.Count > 0
            ? Compare(tables[0], table)
            : [new AssetError(new Location($"texts/{table.Language}", 1), $"{table.Language} is on offer but has no texts")]);
    }

    public static IEnumerable<AssetError> Compare(TextTable english, TextTable table)
    {
        foreach (var (key, (_, at)) in english.Entries.Where(entry => !table.Entries.ContainsKey(entry.Key)))
        {
            // A missing text has no place of its own, so the error points to the English one.
            yield return new AssetError(at, $"the text '{key}' is missing in {table.Language}");
        }

        // The first test that fails ends the matter, so a key gets at most one error here.
        foreach (var (key, (text, at)) in table.Entries)
        {
            if (!english.Entries.TryGetValue(key, out var original))
            {
                yield return new AssetError(at, $"there is no English text '{key}'");
            }
            else if (string.IsNullOrWhiteSpace(text))
            {
                yield return new AssetError(at, $"the text '{key}' is empty");
            }
            else if (TextTable.Placeholder.Replace(text, "").IndexOfAny(['{', '}']) >= 0)
            {
                // With the placeholders taken out, "{0} of {max}" still has the braces of "{max}".
                yield return new AssetError(at, $"the text '{key}' has a brace that is no placeholder");
            }
            else if (Placeholders(text) != Placeholders(original.Text))
            {
                yield return new AssetError(at, $"'{key}' has {Placeholders(text)} where English has {Placeholders(original.Text)}");
            }
            else if (text.Contains(@"\n", StringComparison.Ordinal) && !original.Text.Contains(@"\n", StringComparison.Ordinal))
            {
                yield return new AssetError(at, $@"the text '{key}' would show its \n: only those that have one in English may");
            }
        }
    }

    /// <summary>
    /// Sorted and without repeats, so "{1} {0} {1}" equals "{0} {1}": a translation may reorder or
    /// repeat its placeholders.
    /// </summary>
    private static string Placeholders(string text) => TextTable.Placeholder.Matches(text) is { Count: > 0 } found
        ? string.Join(' ', found.Select(match => match.Value).Distinct().Order(StringComparer.Ordinal))
        : "no placeholder";
}
