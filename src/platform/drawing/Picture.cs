namespace Quorvane.Platform;

/// <summary>Something that can be drawn: a <see cref="Drawing"/> of the game's art, or a <see cref="Bitmap"/> made while it runs.</summary>
public abstract class Picture(string name, Vector2 size)
{
    public string Name { get; } = name;

    /// <summary>The natural size in reference pixels.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The borders that keep their size when the picture is stretched; all zero for an ordinary picture.</summary>
    public Insets Slice { get; init; }

    public override string ToString() => Name;
}

/// <summary>An SVG file of the game's art. There is one instance for each file.</summary>
public sealed class Drawing(string name, Vector2 size, string file) : Picture(name, size)
{
    public string File { get; } = file;
}

/// <summary>Pixels from outside, such as a downloaded flag or a video's frame.</summary>
public sealed class Bitmap(string name, int width, int height) : Picture(name, new Vector2(width, height))
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Premultiplied RGBA bytes, top row first.</summary>
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Grows with every <see cref="MarkChanged"/>, which tells the painter to upload the pixels again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}

/// <summary>How a picture's pixels reach the screen.</summary>
public enum Material
{
    Normal,

    /// <summary>Adds its light to what is behind it.</summary>
    Additive,

    /// <summary>Drained of colour, for what is locked or unavailable.</summary>
    Grey,
}
