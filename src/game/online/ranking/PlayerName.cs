using System.Text;

namespace Quorvane;

/// <summary>How players' names are shown.</summary>
public static class PlayerName
{
    /// <summary>The most characters that a name keeps, and so the most that a name field takes.</summary>
    public const int MaxLength = 15;

    /// <summary>The first 15 characters of a name, on one line and with no character cut in half.</summary>
    /// <remarks>A plain loop: a PvP match cuts both names in its first frame, where code compiled on the spot would show.</remarks>
    public static string Cut(string? name)
    {
        var kept = new StringBuilder(MaxLength * 2);
        Span<char> letterText = stackalloc char[2];
        var count = 0;
        foreach (var letter in (name ?? "").EnumerateRunes())
        {
            if (count == MaxLength)
            {
                break;
            }

            if (!Rune.IsControl(letter))
            {
                kept.Append(letterText[..letter.EncodeToUtf16(letterText)]);
                count++;
            }
        }

        return kept.ToString();
    }

    /// <summary>A name as the rankings and profiles show it: cut and in capitals, or the fallback when there is none.</summary>
    public static string Heading(string? name, string fallback) => string.IsNullOrEmpty(name) ? fallback : Cut(Texts.Upper(name));
}
