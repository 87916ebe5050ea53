using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quorvane.Desktop;

/// <summary>One font, for shaping and for drawing. Safe to share between threads.</summary>
public sealed class FontFace
{
    private const int UnitsPerEm = 2048;

    private readonly Font _shaper;

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        _shaper = new Font(face);
        _shaper.SetFunctionsOpenType();
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public SKTypeface Typeface { get; }

    public bool Has(int codePoint) => _shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>The glyphs of a run of a text in the order in which they are drawn, measured in ems.</summary>
    public IEnumerable<ShapedGlyph> Shape(string text, int start, int length)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer);
        return buffer.GlyphInfos.Zip(buffer.GlyphPositions, (info, place) => new ShapedGlyph(
            this,
            (ushort)info.Codepoint,
            (int)info.Cluster,
            place.XAdvance / (float)UnitsPerEm,
            new Vector2(place.XOffset, place.YOffset) / UnitsPerEm));
    }
}

/// <summary>A glyph with the index of the character that it comes from.</summary>
public readonly record struct ShapedGlyph(FontFace Face, ushort Id, int Character, float Advance, Vector2 Offset);
