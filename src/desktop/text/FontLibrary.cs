/*
 * Picks one font per character and keeps each loaded font for reuse. A lookup tries the main font
 * of the style's weight, then the script fonts in the order of its language, then the system's
 * match, and at last noto-sans-jp. Fonts are loaded on first use into concurrent dictionaries, so
 * several threads can ask at once.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>Finds the font for a character: the game's own first, then the system's, else one that shows a box.</summary>
public sealed class FontLibrary(string folder)
{
    private static readonly string[] ChineseFirst = ["noto-sans-thai", "noto-sans-sc", "noto-sans-jp", "noto-sans-kr"];
    private static readonly string[] JapaneseFirst = ["noto-sans-thai", "noto-sans-jp", "noto-sans-sc", "noto-sans-kr"];
    private static readonly string[] KoreanFirst = ["noto-sans-thai", "noto-sans-kr", "noto-sans-sc", "noto-sans-jp"];

    private readonly ConcurrentDictionary<string, FontFace> _bundled = new();
    /// <summary>
    /// Characters that the system matches to one family share one FontFace here. Paragraph starts a
    /// new run whenever the face instance changes, so separate instances would split a word into
    /// separately shaped pieces.
    /// </summary>
    private readonly ConcurrentDictionary<string, FontFace> _systemByFamily = new();
    /// <summary>
    /// A null is kept too, so a character without a system font isn't searched for again.
    /// </summary>
    private readonly ConcurrentDictionary<int, FontFace?> _systemByCharacter = new();

    public FontFace For(Rune character, TextStyle style) =>
        BundledFor(character, style) ?? _systemByCharacter.GetOrAdd(character.Value, FromSystem) ?? Bundled("noto-sans-jp");

    /// <summary>The font that comes with the game for a character, if one has it.</summary>
    public FontFace? BundledFor(Rune character, TextStyle style)
    {
        var main = Bundled(style.Bold ? "exo2-extrabold" : "exo2-semibold");
        if (main.Has(character.Value))
        {
            return main;
        }

        var fallbacks = style.Language switch
        {
            "Japanese" => JapaneseFirst,
            "Korean" => KoreanFirst,
            _ => ChineseFirst,
        };
        // The query is lazy: a later font is loaded only if the earlier ones lack the character.
        return fallbacks.Select(Bundled).FirstOrDefault(face => face.Has(character.Value));
    }

    private FontFace Bundled(string name) => _bundled.GetOrAdd(name, Load, folder);

    private static FontFace Load(string name, string folder)
    {
        var file = Path.Combine(folder, name + ".ttf");
        return new FontFace(SKTypeface.FromFile(file) ?? throw new FileNotFoundException($"The font {file} cannot be read."));
    }

    private FontFace? FromSystem(int codePoint) => SKFontManager.Default.MatchCharacter(codePoint) is { } typeface
        ? _systemByFamily.GetOrAdd(typeface.FamilyName, _ => new FontFace(typeface))
        : null;
}
