using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>
/// Reads each drawing's file once. Reading is most of the cost of a small raster, and a drawing is rasterised again whenever it is
/// shown sharper, larger or in grey; all the game's files read take a few megabytes. Safe on any thread.
/// </summary>
internal sealed class SvgPictures
{
    private readonly ConcurrentDictionary<string, Lazy<SKPicture>> _read = new();

    public SKPicture Of(string file) => _read.GetOrAdd(file, static file => new Lazy<SKPicture>(() => Raster.Read(file))).Value;
}
