using SDL;
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>All texture memory. Small pictures share pages, large ones get their own, and the pages longest unused go first.</summary>
internal sealed unsafe class Atlas(SDL_Renderer* renderer) : IDisposable
{
    private const int PageWidth = 1024;
    private const int PageHeight = 512;
    private const int LargestShared = 340;
    private const int SmallestBackdrop = 450 * 800;

    /// <summary>Backdrops age faster: each frees much, and a rougher raster stands in until it is back.</summary>
    private const int BackdropAgeing = 100;

    private readonly List<AtlasPage> _pages = [];

    public long Frame { get; private set; }

    public long Bytes { get; private set; }

    /// <summary>Marks these pages as kept, and gives up all others.</summary>
    public void KeepOnly(List<AtlasPage> kept)
    {
        kept.ForEach(page => page.IsKept = true);
        _pages.Except(kept).ToList().ForEach(GiveUp);
    }

    public AtlasRegion Add(SKBitmap raster, Tenure tenure = Tenure.Passing) =>
        Add(raster.GetPixelSpan(), raster.Width, raster.Height, Raster.Border, tenure);

    public AtlasRegion Add(ReadOnlySpan<byte> pixels, int width, int height, float border, Tenure tenure = Tenure.Passing)
    {
        var region = Place(width, height, border, tenure);
        region.Page.Upload(region.Area, pixels);
        return region;
    }

    /// <summary>Makes room for pixels that are uploaded afterwards, with <see cref="AtlasPage.Upload"/>.</summary>
    public AtlasRegion Place(int width, int height, float border, Tenure tenure)
    {
        var (page, area) = Reserve(width, height, tenure);
        page.LastUsed = Frame;
        var pageSize = new Vector2(page.Width, page.Height);
        var min = new Vector2(area.x + border, area.y + border);
        var max = new Vector2(area.x + width - border, area.y + height - border);
        return new AtlasRegion(page, area, Rect.Between(min / pageSize, max / pageSize));
    }

    /// <summary>Gives up pages until those that are not kept fit the budget; those of the frame just drawn always stay.</summary>
    public void EndFrame(long budget)
    {
        while (SpareBytes() > budget && OldestPage() is { } oldest)
        {
            GiveUp(oldest);
        }

        Frame++;
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    private void GiveUp(AtlasPage page)
    {
        Bytes -= page.Bytes;
        _pages.Remove(page);
        page.Dispose();
    }

    private long SpareBytes()
    {
        long bytes = 0;
        foreach (var page in _pages)
        {
            bytes += page.IsKept ? 0 : page.Bytes;
        }

        return bytes;
    }

    private AtlasPage? OldestPage()
    {
        (AtlasPage? Page, long Age) oldest = (null, 0);
        foreach (var page in _pages)
        {
            var age = (Frame - page.LastUsed) * (page.IsBackdrop ? BackdropAgeing : 1);
            oldest = age > oldest.Age && !page.IsKept ? (page, age) : oldest;
        }

        return oldest.Page;
    }

    private (AtlasPage Page, SDL_Rect Area) Reserve(int width, int height, Tenure tenure)
    {
        var shared = width <= PageWidth && height <= LargestShared;
        foreach (var page in shared ? _pages : [])
        {
            if (page.Tenure == tenure && page.Reserve(width, height) is { } area)
            {
                return (page, area);
            }
        }

        var fresh = shared
            ? new AtlasPage(renderer, PageWidth, PageHeight) { Tenure = tenure }
            : new AtlasPage(renderer, width, height) { Tenure = tenure, IsBackdrop = width * height >= SmallestBackdrop };
        _pages.Add(fresh);
        Bytes += fresh.Bytes;
        return (fresh, fresh.Reserve(width, height)!.Value);
    }
}
