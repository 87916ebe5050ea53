using System.Globalization;
using System.Text;

namespace Quorvane.Desktop;

/// <summary>A shaped text without line feeds, which can be broken into lines of any width. Lengths are in ems.</summary>
internal sealed class Paragraph
{
    private const float Tolerance = 0.001f;

    /// <summary>A space is a surer place to break Thai than a syllable, as long as it leaves the line this full.</summary>
    private const float FullEnough = 0.6f;

    private readonly string _text;
    private readonly int[] _starts;
    private readonly List<ShapedGlyph> _glyphs = [];
    private readonly float[] _widthBefore;

    public Paragraph(string text, FontLibrary fonts, TextStyle style)
    {
        _text = text;
        _starts = [.. StringInfo.ParseCombiningCharacters(text), text.Length];
        Shape(fonts, style);
        _widthBefore = new float[text.Length + 1];
        foreach (var glyph in _glyphs)
        {
            _widthBefore[glyph.Character + 1] += glyph.Advance;
        }

        for (var i = 1; i < _widthBefore.Length; i++)
        {
            _widthBefore[i] += _widthBefore[i - 1];
        }
    }

    public IEnumerable<Line> Break(float maxWidth)
    {
        var first = 0;
        do
        {
            var (next, quality) = EndOfLine(first, maxWidth);
            var (from, to) = (_starts[first], _starts[next]);

            // On an endless line the spaces at the end count too, so that a caret can stand behind them.
            var width = float.IsInfinity(maxWidth) ? _widthBefore[to] : Width(first, next);
            var glyphs = _glyphs.FindAll(glyph => glyph.Character >= from && glyph.Character < to);
            yield return new Line(glyphs, width, quality <= BreakQuality.Cut);
            first = next;
        }
        while (first < _starts.Length - 1);
    }

    private void Shape(FontLibrary fonts, TextStyle style)
    {
        FontFace? runFace = null;
        var runStart = 0;
        foreach (var start in _starts)
        {
            var face = start < _text.Length ? fonts.For(RuneAt(start), style) : null;
            if (face != runFace)
            {
                _glyphs.AddRange(runFace?.Shape(_text, runStart, start - runStart) ?? []);
                (runFace, runStart) = (face, start);
            }
        }
    }

    private Rune RuneAt(int index) =>
        !Rune.TryGetRuneAt(_text, index, out var rune) || LineBreaks.IsSpace(_text[index]) ? new Rune(' ') : rune;

    private (int Next, BreakQuality Quality) EndOfLine(int first, float maxWidth)
    {
        var last = _starts.Length - 1;
        if (last - first <= 1 || Width(first, last) <= maxWidth + Tolerance)
        {
            return (last, BreakQuality.Word);
        }

        var fullEnough = LineBreaks.MarksItsWords(_text) ? 0 : maxWidth * FullEnough;
        var best = (Next: first + 1, Quality: BreakQuality.Forbidden);
        for (var next = first + 1; Width(first, next) <= maxWidth + Tolerance; next++)
        {
            var quality = LineBreaks.Before(_text, _starts[next]);
            if (quality >= best.Quality || (quality == BreakQuality.Syllable && Width(first, best.Next) < fullEnough))
            {
                best = (next, quality);
            }
        }

        return best;
    }

    /// <summary>The width of a range of characters without the spaces at its end.</summary>
    private float Width(int first, int next)
    {
        var end = _starts[next];
        while (end > _starts[first] && LineBreaks.IsSpace(_text[end - 1]))
        {
            end--;
        }

        return _widthBefore[end] - _widthBefore[_starts[first]];
    }

    public readonly record struct Line(List<ShapedGlyph> Glyphs, float Width, bool BreaksAWord);
}
