/*
 * Turns a piece of YAML into a value of a requested type, or throws an error that names the place
 * and the form expected. TryRead picks the reading by type and answers null for whatever does not
 * fit, and Read alone turns that null into the exception.
 */
using System.Globalization;

namespace Quorvane.Platform;

/// <summary>Reads the values that need no copying: numbers, texts, enumerations, colours, vectors and insets.</summary>
internal static class Scalars
{
    public static object Read(Yaml yaml, Type type) => TryRead(yaml, type)
        ?? throw new AssetException(yaml.At, $"expected {Describe(type)}{(yaml is YamlText it ? $", not '{it.Value}'" : "")}");

    /// <summary>
    /// Vectors and insets are tried before the null arm because they may be lists, which have no
    /// text. One number fills all parts, so 2 becomes (2, 2). IsDefined refuses enumeration numbers
    /// that TryParse would accept without a matching name.
    /// </summary>
    private static object? TryRead(Yaml yaml, Type type) => (yaml as YamlText)?.Value switch
    {
        _ when type == typeof(Vector2) => Numbers(yaml) switch
        {
            [var both] => new Vector2(both),
            [var x, var y] => new Vector2(x, y),
            _ => null,
        },
        _ when type == typeof(Insets) => Numbers(yaml) switch
        {
            [var all] => new Insets(all, all, all, all),
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => null,
        },
        null => null,
        var text when type == typeof(Color) => Color.TryParse(text, out var color) ? color : null,
        var text when type.IsEnum => Enum.TryParse(type, text, ignoreCase: true, out var it) && Enum.IsDefined(type, it) ? it : null,
        var text => Convert(text, type),
    };

    private static float[]? Numbers(Yaml yaml)
    {
        // A lone value counts as a list of one; a single unreadable item spoils the whole list.
        var items = (yaml as YamlList)?.Items ?? [yaml];
        var numbers = items.Select(item => TryRead(item, typeof(float))).OfType<float>().ToArray();
        return numbers.Length == items.Count ? numbers : null;
    }

    private static object? Convert(string text, Type type)
    {
        try
        {
            // The invariant culture keeps 1.5 the same on every machine. For an int, 1.5 fails and
            // gives null.
            return System.Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }

    /// <summary>
    /// The colour text asks for quotes because YAML takes an unquoted # after a space as the start
    /// of a comment.
    /// </summary>
    private static string Describe(Type type) => type switch
    {
        { IsEnum: true } => $"one of {string.Join(", ", Enum.GetNames(type))}",
        _ when type == typeof(Color) => "a colour in quotes, such as \"#ffb52e\"",
        _ when type == typeof(Vector2) => "[x, y]",
        _ when type == typeof(Insets) => "[left, top, right, bottom]",
        _ when type == typeof(float) => "a number",
        _ when type == typeof(int) => "a whole number",
        _ => $"a {type.Name}",
    };
}
