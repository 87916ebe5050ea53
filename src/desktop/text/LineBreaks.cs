namespace Quorvane.Desktop;

/// <summary>How good a place is for the end of a line, from worst to best.</summary>
public enum BreakQuality
{
    /// <summary>Between a character and the punctuation or vowel that belongs to it.</summary>
    Forbidden,

    /// <summary>Inside a word.</summary>
    Cut,

    /// <summary>
    /// Between two syllables of a script without spaces, which may or may not be the end of a word; or after a hyphen, which would
    /// leave a short tail such as the "lo!" of "enfrentá-lo!" alone on the next line if it ranked with a space.
    /// </summary>
    Syllable,
    Word,
}

/// <summary>Knows where lines may end in the scripts of the game's languages.</summary>
public static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200b';
    private const string NeverFirst = ".,:;!?%)]}»”’…、。，．：；！？％）］｝」』】〕〉》・ー～々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮะาำๅๆฯ";
    private const string NeverLast = "([{«“‘¿¡（［｛「『【〔〈《เแโใไ";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆฯ์";
    private const string ThaiVowelsAfterInitial = "ะัาำิีึืุู่้๊๋";

    public static bool IsSpace(char character) => character is ' ' or '\u3000' or ZeroWidthSpace;

    /// <summary>Whether the writer has put zero-width spaces between the words, which leaves nothing to guess.</summary>
    public static bool MarksItsWords(string text) => text.Contains(ZeroWidthSpace);

    /// <summary>Rates a break before <paramref name="index"/>, which is the start of a user-perceived character.</summary>
    public static BreakQuality Before(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
        {
            return BreakQuality.Forbidden;
        }

        if (IsSpace(before))
        {
            return BreakQuality.Word;
        }

        if (before == '-' && char.IsLetter(after))
        {
            return BreakQuality.Syllable;
        }

        if (IsIdeographic(before) || IsIdeographic(after))
        {
            return MarksItsWords(text) ? BreakQuality.Syllable : BreakQuality.Word;
        }

        if (IsThai(before) && IsThai(after))
        {
            return StartsThaiSyllable(text, index) ? BreakQuality.Syllable : BreakQuality.Cut;
        }

        return IsThai(before) || IsThai(after) ? BreakQuality.Syllable : BreakQuality.Cut;
    }

    private static bool StartsThaiSyllable(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        var carriesVowel = index + 1 < text.Length && ThaiVowelsAfterInitial.Contains(text[index + 1]);

        // ร, ล and ว may be the second of two initial consonants, and a leading ห or อ only sets the tone of the next.
        var maybeSecondInitial = ("รลว".Contains(after) && "กขคตทปผพบดฟสศจ".Contains(before))
            || before == 'ห'
            || (before, after) == ('อ', 'ย');
        return ThaiLeadingVowels.Contains(after) || ThaiSyllableEnds.Contains(before) || (carriesVowel && !maybeSecondInitial);
    }

    private static bool IsThai(char character) => character is >= '\u0e01' and <= '\u0e5b';

    private static bool IsIdeographic(char character) =>
        character is (>= '\u3001' and <= '\u30ff') or (>= '\u3400' and <= '\u9fff') or (>= '\uff01' and <= '\uff60');
}
