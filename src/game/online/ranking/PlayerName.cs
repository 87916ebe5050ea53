using System.Text;

namespace Quorvane;

/// <summary>How players' names are shown.</summary>
public static class PlayerName
{
    /// <summary>The most characters that a name keeps, and so the most that a name field takes.</summary>
    public const int MaxLength = 15;

    /// <summary>The first 15 characters of a name, on one line and with no character cut in half.</summary>
    public static string Cut(string? name) =>
        string.Concat((name ?? "").EnumerateRunes().Where(letter => !Rune.IsControl(letter)).Take(MaxLength));

    /// <summary>A name as the rankings and profiles show it: cut and in capitals, or the fallback when there is none.</summary>
    public static string Heading(string? name, string fallback) => string.IsNullOrEmpty(name) ? fallback : Cut(Texts.Upper(name));
}
