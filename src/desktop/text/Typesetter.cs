using System.Text;

namespace Quorvane.Desktop;

/// <summary>Sets texts with HarfBuzz in the fonts of a folder. Safe to share between threads.</summary>
public sealed class Typesetter(string fontFolder) : ITypesetter
{
    /// <summary>From the top of a line to its baseline, in ems: capitals and digits sit in the middle of the line.</summary>
    private const float Ascent = 0.945f;

    private readonly FontLibrary _fonts = new(fontFolder);

    /// <summary>Loads the shaper and the main font, which is slow the first time.</summary>
    public void WarmUp() => Set("A a", new TextStyle(Size: 1, Bold: false, TextAlign.Left, Texts.DefaultLanguage), maxWidth: 1);

    public TextBlock Set(string text, TextStyle style, float maxWidth)
    {
        var lines = Clean(text).Split('\n').SelectMany(part => new Paragraph(part, _fonts, style).Break(maxWidth / style.Size)).ToArray();
        var width = lines.Max(line => line.Width);
        var indent = style.Align switch
        {
            TextAlign.Left => 0,
            TextAlign.Center => 0.5f,
            _ => 1,
        };

        var glyphs = new List<PlacedGlyph>(text.Length);
        foreach (var (index, line) in lines.Index())
        {
            var pen = new Vector2((width - line.Width) * indent, -Ascent - index * TextBlock.LineHeight);
            foreach (var glyph in line.Glyphs)
            {
                glyphs.Add(new PlacedGlyph(glyph.Face, glyph.Id, (pen + glyph.Offset) * style.Size, glyph.Character));
                pen.X += glyph.Advance;
            }
        }

        var size = new Vector2(width, lines.Length * TextBlock.LineHeight) * style.Size;
        return new GlyphBlock(size, lines.Length, style.Size, [.. glyphs]) { BreaksAWord = lines.Any(line => line.BreaksAWord) };
    }

    /// <summary>The characters of a text that none of the game's own fonts has.</summary>
    public IEnumerable<Rune> Missing(string text) => Clean(text).EnumerateRunes().Distinct()
        .Where(rune => rune.Value != '\n' && !(rune.IsBmp && LineBreaks.IsSpace((char)rune.Value)))
        .Where(rune => _fonts.BundledFor(rune, default) is null);

    private static string Clean(string text) => text.ReplaceLineEndings("\n").Replace('\t', ' ');
}
