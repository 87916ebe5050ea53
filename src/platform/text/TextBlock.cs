namespace Quorvane.Platform;

/// <summary>A text set in lines. A typesetter's own kind of block also carries the glyphs for its painter.</summary>
public class TextBlock(Vector2 size, int lines)
{
    /// <summary>The height of a line as a multiple of the font size, the same in every script.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>The widest line by the height of all lines, in reference pixels.</summary>
    public Vector2 Size { get; } = size;

    public int Lines { get; } = lines;

    /// <summary>A word was too long for a line and had to be cut.</summary>
    public bool BreaksAWord { get; init; }
}

/// <summary>How a text is set: the size in reference pixels, and the language (by its English name) that picks the glyph forms.</summary>
public readonly record struct TextStyle(float Size, bool Bold, TextAlign Align, string Language);

/// <summary>How the lines of a block line up with each other.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
