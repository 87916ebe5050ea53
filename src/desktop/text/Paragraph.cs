using System.Globalization;
using System.Text;

namespace Quorvane.Desktop;

/// <summary>A shaped text without line feeds, which can be broken into lines of any width. Lengths are in ems.</summary>
internal sealed class Paragraph
{
    private const float Tolerance = 0.001f;

    /// <summary>A space is a surer place to break Thai than a syllable, as long as it leaves the line this full.</summary>
    private const float FullEnough = 0.6f;

    private readonly string text;
    private readonly int[] starts;
    private readonly List<ShapedGlyph> glyphs = [];
    private readonly float[] widthBefore;

    public Paragraph(string text, FontLibrary fonts, TextStyle style)
    {
        this.text = text;
        starts = [.. StringInfo.ParseCombiningCharacters(text), text.Length];
        Shape(fonts, style);
        widthBefore = new float[text.Length + 1];
        foreach (var glyph in glyphs)
        {
            widthBefore[glyph.Character + 1] += glyph.Advance;
        }

        for (var i = 1; i < widthBefore.Length; i++)
        {
            widthBefore[i] += widthBefore[i - 1];
        }
    }

    public IEnumerable<Line> Break(float maxWidth)
    {
        var first = 0;
        do
        {
            var (next, quality) = EndOfLine(first, maxWidth);
            var (from, to) = (starts[first], starts[next]);
            var width = next == starts.Length - 1 && float.IsInfinity(maxWidth) ? widthBefore[to] : Width(first, next);
            yield return new Line([.. glyphs.Where(glyph => glyph.Character >= from && glyph.Character < to)], width, quality <= BreakQuality.Cut);
            first = next;
        }
        while (first < starts.Length - 1);
    }

    private void Shape(FontLibrary fonts, TextStyle style)
    {
        FontFace? runFace = null;
        var runStart = 0;
        foreach (var start in starts)
        {
            var face = start < text.Length ? fonts.For(RuneAt(start), style) : null;
            if (face != runFace)
            {
                glyphs.AddRange(runFace?.Shape(text, runStart, start - runStart) ?? []);
                (runFace, runStart) = (face, start);
            }
        }
    }

    private Rune RuneAt(int index) => !Rune.TryGetRuneAt(text, index, out var rune) || LineBreaks.IsSpace(text[index]) ? new Rune(' ') : rune;

    private (int Next, BreakQuality Quality) EndOfLine(int first, float maxWidth)
    {
        var last = starts.Length - 1;
        if (last - first <= 1 || Width(first, last) <= maxWidth + Tolerance)
        {
            return (last, BreakQuality.Word);
        }

        var best = (Next: first + 1, Quality: BreakQuality.Forbidden);
        for (var next = first + 1; Width(first, next) <= maxWidth + Tolerance; next++)
        {
            var quality = LineBreaks.Before(text, starts[next]);
            if (quality >= best.Quality || (quality == BreakQuality.Syllable && Width(first, best.Next) < maxWidth * FullEnough))
            {
                best = (next, quality);
            }
        }

        return best;
    }

    /// <summary>The width of a range of characters without the spaces at its end.</summary>
    private float Width(int first, int next)
    {
        var end = starts[next];
        while (end > starts[first] && LineBreaks.IsSpace(text[end - 1]))
        {
            end--;
        }

        return widthBefore[end] - widthBefore[starts[first]];
    }

    public readonly record struct Line(ShapedGlyph[] Glyphs, float Width, bool BreaksAWord);
}
