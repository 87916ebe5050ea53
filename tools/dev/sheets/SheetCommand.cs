/*
 * Draws SVG and PNG files as captioned cells of a grid and writes the grid as one PNG. The
 * constructor declares the arguments and passes their values to Write, which expands folders
 * through FilesAt and renders every picture before it lays out any, because the largest one sets
 * the cell size. The arrays files and pictures share their indices, which is how a picture finds
 * its caption.
 */
using System.CommandLine;
using SkiaSharp;
using Svg.Skia;

namespace Quorvane.Dev;

/// <summary>Lays pictures side by side, so that the weak member of a family shows at once.</summary>
public sealed class SheetCommand : Command
{
    private const int Gap = 12;
    private const int CaptionHeight = 18;

    public SheetCommand()
        : base("sheet", "Draws SVG and PNG files, or folders of them, on one contact sheet.")
    {
        var output = new Argument<string>("out") { Description = "The PNG to write." };
        var paths = new Argument<string[]>("path") { Arity = ArgumentArity.OneOrMore };
        var scale = new Option<float>("--scale") { DefaultValueFactory = _ => 1 };
        var columns = new Option<int?>("--columns");
        Add(output);
        Add(paths);
        Add(scale);
        Add(columns);
        SetAction(given => Write(given.GetValue(output)!, given.GetValue(paths)!, given.GetValue(scale), given.GetValue(columns)));
    }

    private static void Write(string output, string[] paths, float scale, int? wantedColumns)
    {
        var files = paths.SelectMany(FilesAt).ToArray();
        // AsOrdered keeps the parallel results in the order of the files; without it captions
        // would land under the wrong pictures.
        var pictures = files.AsParallel().AsOrdered().Select(file => Render(file, scale)).ToArray();
        var width = Math.Max(pictures.Max(picture => picture.Width), 100) + Gap;
        var height = pictures.Max(picture => picture.Height) + Gap + CaptionHeight;
        // Aims at a sheet about 1.3 times as wide as it is high. Twelve pictures of 100 by 82 make
        // cells of 112 by 112, the root of 15.6 is rounded up to 4 columns, and the sheet becomes
        // 448 by 336.
        var columns = wantedColumns ?? (int)Math.Ceiling(Math.Sqrt(1.3 * files.Length * height / width));
        columns = Math.Min(columns, files.Length);

        // The division rounds the rows up: 10 files in 4 columns need 13 / 4 = 3 rows.
        using var surface = SKSurface.Create(new SKImageInfo(columns * width, (files.Length + columns - 1) / columns * height));
        using var font = new SKFont(SKTypeface.Default, 12);
        using var ink = new SKPaint { Color = SKColor.Parse("#9fb4e0"), IsAntialias = true };
        surface.Canvas.Clear(SKColor.Parse("#0d1433"));
        foreach (var (index, picture) in pictures.Index())
        {
            var middle = index % columns * width + width / 2;
            var top = index / columns * height;
            // Centres the picture above its caption; the tallest one still keeps half the gap, 6
            // pixels, on top.
            var margin = (height - CaptionHeight - picture.Height) / 2;
            surface.Canvas.DrawImage(picture, middle - picture.Width / 2, top + margin, SKSamplingOptions.Default);
            var caption = Path.GetFileNameWithoutExtension(files[index]);
            surface.Canvas.DrawText(caption, middle, top + height - 6, SKTextAlign.Center, font, ink);
        }

        File.WriteAllBytes(output, surface.Snapshot().Encode().ToArray());
    }

    /// <summary>
    /// Sorting makes the sheet independent of the order in which the file system lists a folder. A
    /// path that is no folder is passed on unfiltered, and Render loads whatever does not end in
    /// ".png" as SVG.
    /// </summary>
    private static IEnumerable<string> FilesAt(string path) => Directory.Exists(path)
        ? Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".svg" or ".png").Order()
        : [path];

    private static SKImage Render(string file, float scale)
    {
        if (Path.GetExtension(file) == ".png")
        {
            using var image = SKImage.FromEncodedData(file);
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            return Render(new SKSize(image.Width, image.Height), scale, canvas => canvas.DrawImage(image, 0, 0, smooth));
        }

        using var svg = new SKSvg();
        var drawing = svg.Load(file) ?? throw new InvalidDataException($"{file} draws nothing.");
        return Render(drawing.CullRect.Size, scale, canvas => canvas.DrawPicture(drawing));
    }

    /// <summary>
    /// Rounds the size up so that a fraction of a pixel is not cut off: 10.3 at scale 1 gets 11
    /// pixels. The canvas is scaled before drawing, so an SVG is drawn at its final size instead of
    /// being enlarged as pixels.
    /// </summary>
    private static SKImage Render(SKSize size, float scale, Action<SKCanvas> draw)
    {
        var pixels = new SKImageInfo((int)Math.Ceiling(size.Width * scale), (int)Math.Ceiling(size.Height * scale));
        using var surface = SKSurface.Create(pixels);
        surface.Canvas.Scale(scale);
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
