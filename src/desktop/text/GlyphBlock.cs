namespace Quorvane.Desktop;

/// <summary>A set text with its glyphs in place.</summary>
public sealed class GlyphBlock(Vector2 size, int lines, float fontSize, PlacedGlyph[] glyphs) : TextBlock(size, lines)
{
    public float FontSize { get; } = fontSize;

    public PlacedGlyph[] Glyphs { get; } = glyphs;
}

/// <summary>A glyph, its origin from the block's top left corner (y up), and its character's index in its paragraph.</summary>
public readonly record struct PlacedGlyph(FontFace Face, ushort Id, Vector2 Origin, int Character);
