using SkiaSharp;
using Svg.Skia;

namespace Quorvane.Dev;

/// <summary>A promoted game's key art with its icon in the corner, as one still of a clip's size.</summary>
public static class PromoArt
{
    // The key art is square and keeps what matters in its middle, so that a wide and a tall clip both crop it well.
    private const float ArtSize = 960;
    private const float IconSize = 160;
    private const float IconShare = 0.26f;

    /// <summary>Writes the still of the game's pictures `promotions/GAME-art.svg` and `GAME-icon.svg` as a PNG.</summary>
    public static void Write(string game, int width, int height, string file)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(Math.Max(width, height) / ArtSize);
        canvas.Translate(-ArtSize / 2, -ArtSize / 2);
        Draw(canvas, $"{game}-art.svg");
        canvas.Restore();

        var icon = Math.Min(width, height) * IconShare;
        var margin = icon * 0.16f;
        canvas.Translate(width - margin - icon, height - margin - icon);
        canvas.Scale(icon / IconSize);
        Draw(canvas, $"{game}-icon.svg");
        File.WriteAllBytes(file, surface.Snapshot().Encode().ToArray());
    }

    private static void Draw(SKCanvas canvas, string name)
    {
        using var stream = typeof(PromoArt).Assembly.GetManifestResourceStream($"promotions/{name}")
            ?? throw new FileNotFoundException($"There is no promotion picture {name}.");
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.Load(stream) ?? throw new InvalidDataException($"The promotion picture {name} draws nothing."));
    }
}
