using System.Text;

namespace Quorvane.Desktop;

/// <summary>Reads a stream of equally large RGBA pictures in the PAM format: a few lines of text, then the pixels.</summary>
internal sealed class PamReader(Stream stream)
{
    private byte[] _header = [];

    public Bitmap ReadFirst()
    {
        var text = "";
        while (!text.EndsWith("ENDHDR\n", StringComparison.Ordinal))
        {
            text += stream.ReadByte() is >= 0 and var letter ? (char)letter : throw new EndOfStreamException();
        }

        _header = Encoding.ASCII.GetBytes(text);
        var words = text.Split();
        var picture = new Bitmap("video", Field("WIDTH"), Field("HEIGHT"));
        stream.ReadExactly(picture.Pixels);
        return picture;

        int Field(string name) => int.Parse(words[Array.IndexOf(words, name) + 1]);
    }

    public void ReadNext(byte[] pixels)
    {
        stream.ReadExactly(_header);
        stream.ReadExactly(pixels);
    }
}
