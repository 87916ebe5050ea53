/*
 * Gives each character half the font size as its width and wraps by division alone, ignoring word
 * breaks.
 */
namespace Quorvane.Platform;

/// <summary>Estimates texts from their length, for runs that draw nothing.</summary>
public sealed class RoughTypesetter : ITypesetter
{
    public TextBlock Set(string text, TextStyle style, float maxWidth)
    {
        var widths = text.Split('\n').Select(line => line.Length * style.Size / 2).ToArray();
        // An empty line still counts as one; a width of 25 in 10 makes 3.
        var lines = widths.Sum(width => Math.Max(1, (int)MathF.Ceiling(width / maxWidth)));
        return new TextBlock(new Vector2(Math.Min(widths.Max(), maxWidth), lines * style.Size * TextBlock.LineHeight), lines);
    }
}
