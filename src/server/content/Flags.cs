using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using SkiaSharp;
using Svg.Skia;

namespace Quorvane.Server;

/// <summary>Serves the flags of the folder beside this file as square PNG pictures, each drawn when it is first asked for.</summary>
public sealed class Flags
{
    private const int Size = 64;

    private readonly ConcurrentDictionary<string, byte[]> _drawn = new();

    public void Map(IEndpointRouteBuilder routes) => routes.MapGet("/flags/{country}/flat/64.png", context =>
    {
        var png = Png(((string)context.Request.RouteValues["country"]!).ToLowerInvariant());
        return (png is null ? Results.NotFound() : Results.Bytes(png, "image/png")).ExecuteAsync(context);
    });

    /// <summary>The flag of a lower-case country code, if there is one.</summary>
    public byte[]? Png(string country)
    {
        using var source = typeof(Flags).Assembly.GetManifestResourceStream($"flags/{country}");
        return source is null ? null : _drawn.GetOrAdd(country, _ => Draw(source));
    }

    private static byte[] Draw(Stream source)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(source)!;
        var bounds = picture.CullRect;
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        surface.Canvas.Translate((Size - bounds.Width) / 2, (Size - bounds.Height) / 2);
        surface.Canvas.ClipRoundRect(new SKRoundRect(bounds, 4), antialias: true);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }
}
