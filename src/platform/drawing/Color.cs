/*
 * Represents a tint as four floats, made directly, from bytes or from hex text, then combined by
 * multiplying, blending or fading. Operations return new values and clamp nothing, so a blend
 * factor above 1 runs past the second colour.
 */
using System.Globalization;

namespace Quorvane.Platform;

/// <summary>A colour with straight (not premultiplied) channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParse(string text, out Color color)
    {
        color = default;
        // A null text fails the pattern as well, so it gives false rather than an exception.
        if (text is not (['#', ..] and { Length: 7 or 9 }) || !uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, null, out var bits))
        {
            return false;
        }

        // Six digits move up a byte and gain full opacity, so both lengths unpack alike: "#ff8000"
        // becomes 0xff8000ff, giving R 1, G 128/255, B 0 and A 1.
        bits = text.Length == 7 ? (bits << 8) | 0xff : bits;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>This colour with its opacity multiplied.</summary>
    public Color Faded(float factor) => this with { A = A * factor };
}
