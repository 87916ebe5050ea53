/*
 * Reads a picture's header first, so that its format and size are checked before a bitmap is made
 * for its pixels.
 */
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>Decodes downloaded pictures with Skia.</summary>
public sealed class ImageDecoder : IImageDecoder
{
    private const int LargestSide = 2048;

    public Bitmap? Decode(string name, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // Bytes that Skia does not recognise give a null codec, which fails this pattern too.
        if (codec is not
            {
                EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg,
                Info: { Width: <= LargestSide and var width, Height: <= LargestSide and var height },
            })
        {
            return null;
        }

        var bitmap = new Bitmap(name, width, height);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // A file cut short decodes as IncompleteInput, so it yields null, not a partly filled
        // picture.
        return codec.GetPixels(format, bitmap.Pixels) == SKCodecResult.Success ? bitmap : null;
    }
}
