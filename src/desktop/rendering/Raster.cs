using SkiaSharp;
using Svg.Skia;

namespace Quorvane.Desktop;

/// <summary>Turns SVG files into premultiplied RGBA pixels. Safe on any thread.</summary>
public static class Raster
{
    /// <summary>The pixels around a picture that repeat its edge, so that filtering never reaches a neighbour in the atlas.</summary>
    public const int Border = 1;

    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>Draws a file at a size in pixels, inside a <see cref="Border"/>.</summary>
    public static SKBitmap Of(string file, Vector2 size, bool grey = false)
    {
        using var picture = Read(file);
        return Of(picture, size, grey);
    }

    /// <summary>Draws a picture read from a file at a size in pixels, inside a <see cref="Border"/>.</summary>
    public static SKBitmap Of(SKPicture picture, Vector2 size, bool grey = false)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        var bitmap = Blank(width + 2 * Border, height + 2 * Border);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(Border, Border);
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        // Skia would hold the layers of every blur until the collector gets round to the filter that made them.
        SKGraphics.PurgeResourceCache();
        RepeatEdges(bitmap);
        if (grey)
        {
            Drain(bitmap.GetPixelSpan());
        }

        return bitmap;
    }

    /// <summary>Reads a file into a picture of its own, which outlives the reader and may be drawn on several threads at once.</summary>
    public static SKPicture Read(string file)
    {
        using var svg = new SKSvg();
        var drawn = svg.Load(file) ?? throw new InvalidDataException($"{file} draws nothing.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawn.CullRect).DrawPicture(drawn);
        return recorder.EndRecording();
    }

    private static unsafe void RepeatEdges(SKBitmap bitmap)
    {
        var width = bitmap.Width;
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), width * bitmap.Height);
        for (var row = 0; row < pixels.Length; row += width)
        {
            pixels[row] = pixels[row + 1];
            pixels[row + width - 1] = pixels[row + width - 2];
        }

        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }

    private static void Drain(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = pixels[i + 1] = pixels[i + 2] = (byte)((pixels[i] * 77 + pixels[i + 1] * 150 + pixels[i + 2] * 29) >> 8);
        }
    }
}
