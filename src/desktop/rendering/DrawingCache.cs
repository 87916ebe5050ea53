using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>Keeps each drawing rasterised at the scales at which it is shown. Rasters are made on other threads.</summary>
internal sealed class DrawingCache(Atlas atlas, ILogger log) : IDisposable
{
    private const float LargestSide = 4000;
    private const float LeastWantedShare = 0.8f;

    /// <summary>
    /// Outside loading, what other threads have rasterised goes to the atlas at most this many pixels a frame, a few rows of a large
    /// picture at a time: a backdrop uploaded whole would hold up the frame in which it is sharpened by several milliseconds.
    /// </summary>
    private const int PixelsUploadedInAFrame = 256 * 1024;

    private readonly Dictionary<(Drawing, bool Grey), List<Step>> _steps = [];
    private readonly ConcurrentQueue<Step> _finished = new();
    private readonly HashSet<Step> _lacking = [];
    private readonly HashSet<Step> _sharpening = [];
    private readonly Dictionary<Step, Tenure> _awaited = [];
    private readonly SvgPictures _pictures = new();

    /// <summary>
    /// Leaves cores free for the game while pictures are made ahead of time. Each picture being made holds its own working memory,
    /// so two at a time: four made a scene's loading hardly faster and its memory ten megabytes higher.
    /// </summary>
    private readonly TaskScheduler _background =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 4, 1, 2)).ConcurrentScheduler;

    private readonly CancellationTokenSource _closing = new();
    private HashSet<(Drawing, float, bool)>? _preparedBefore;
    private Step? _arriving;
    private long _uploadFrame = -1;
    private long _uploadable;

    public event Action<string>? Ordered;

    public bool IsPreparing => _awaited.Count > 0;

    /// <summary>Orders the rasters that are missing, and keeps these in the atlas in place of those that were prepared before.</summary>
    public void Prepare(IReadOnlyCollection<(Drawing Drawing, float Scale, bool Grey)> wanted)
    {
        var ready = wanted.Select(raster => Existing(StepsOf(raster.Drawing, raster.Grey), raster.Scale)).OfType<Step>();
        var pages = ready.Where(step => step.Region is not null).GroupBy(step => step.Region!.Page);
        atlas.KeepOnly([.. pages.Where(IsWorthKeeping).Select(page => page.Key)]);
        _awaited.Clear();

        // Tallest first: the slow ones start early, and the shelves of the atlas fill with little waste.
        foreach (var (drawing, scale, grey) in wanted.OrderByDescending(raster => raster.Drawing.Size.Y * raster.Scale))
        {
            var step = StepAt(StepsOf(drawing, grey), drawing, scale, grey);
            if (!step.IsSettled)
            {
                _awaited[step] = _preparedBefore?.Contains((drawing, scale, grey)) == false ? Tenure.Scene : Tenure.Lasting;
            }
        }

        _preparedBefore = [.. wanted];
    }

    public bool Has(Drawing drawing, float scale) => Existing(StepsOf(drawing, grey: false), scale) is not null;

    /// <summary>The raster at a scale, or the nearest one while that is being made, or null when there is none yet.</summary>
    public AtlasRegion? Find(Drawing drawing, float scale, bool grey)
    {
        var all = StepsOf(drawing, grey);
        var wanted = StepAt(all, drawing, scale, grey);
        wanted.LastShown = atlas.Frame;
        if (wanted.Region is not null || wanted.IsSettled)
        {
            return wanted.Region;
        }

        Step? nearest = null;
        foreach (var step in all)
        {
            if (step.Region is { Page.IsAlive: true } && (nearest is null || step.DistanceTo(scale) < nearest.DistanceTo(scale)))
            {
                nearest = step;
            }
        }

        (nearest is null ? _lacking : _sharpening).Add(wanted);
        return nearest?.Region;
    }

    /// <summary>Takes in what the other threads have finished since the last frame, as much of it as the frame has room for.</summary>
    public void BeginFrame()
    {
        _lacking.Clear();
        _sharpening.Clear();
        if (_uploadFrame != atlas.Frame)
        {
            (_uploadFrame, _uploadable) = (atlas.Frame, PixelsUploadedInAFrame);
        }

        while ((_uploadable > 0 || IsPreparing) && (_arriving is not null || _finished.TryDequeue(out _arriving)))
        {
            _uploadable -= Upload(_arriving, IsPreparing ? long.MaxValue : _uploadable);
            _arriving = _arriving.IsSettled ? null : _arriving;
        }
    }

    /// <summary>
    /// Waits for the pictures that this frame left out, and if asked for the blurred ones; true if there were any. While a scene is being
    /// prepared only a sharp frame waits, so that the loading dialog keeps moving.
    /// </summary>
    public bool Complete(bool sharp)
    {
        if (sharp)
        {
            _lacking.UnionWith(_sharpening);
        }

        if (_lacking.Count == 0 || (IsPreparing && !sharp))
        {
            return false;
        }

        Parallel.ForEach(_lacking, step => _ = step.Raster.Value);
        foreach (var step in _lacking)
        {
            Settle(step);
        }

        return true;
    }

    public void Dispose() => _closing.Cancel();

    private static Step? Existing(List<Step> all, float scale)
    {
        foreach (var step in all)
        {
            if (step.Scale == scale && !step.IsEvicted)
            {
                return step;
            }
        }

        return null;
    }

    /// <summary>The wanted rasters of a page that is partly stale are made again, unless one shows and is not the old scene's.</summary>
    private bool IsWorthKeeping(IGrouping<AtlasPage, Step> page) =>
        page.Sum(step => step.Region!.Area.w * step.Region.Area.h) >= page.Key.FilledPixels * LeastWantedShare
        || (page.Key.Tenure != Tenure.Scene && page.Any(step => step.LastShown == atlas.Frame - 1));

    private List<Step> StepsOf(Drawing drawing, bool grey)
    {
        if (!_steps.TryGetValue((drawing, grey), out var all))
        {
            _steps[(drawing, grey)] = all = [];
        }

        return all;
    }

    private Step StepAt(List<Step> all, Drawing drawing, float scale, bool grey)
    {
        scale = MathF.Min(scale, LargestSide / MathF.Max(drawing.Size.X, drawing.Size.Y));
        return Existing(all, scale) ?? Order(all, drawing, scale, grey);
    }

    private Step Order(List<Step> all, Drawing drawing, float scale, bool grey)
    {
        var step = new Step(scale, new Lazy<Rasterised?>(() => Rasterise(drawing, scale, grey)));
        all.RemoveAll(old => old.IsEvicted);
        all.Add(step);
        Ordered?.Invoke($"{drawing.Name} x{scale:0.###}{(grey ? " grey" : "")}");
        Task.Factory.StartNew(Make, _closing.Token, TaskCreationOptions.None, _background);
        return step;

        void Make()
        {
            _ = step.Raster.Value;
            _finished.Enqueue(step);
        }
    }

    private Rasterised? Rasterise(Drawing drawing, float scale, bool grey)
    {
        try
        {
            var pixels = Raster.Of(_pictures.Of(drawing.File), drawing.Size * scale, grey);
            return new Rasterised(pixels, Occupancy.Of(pixels, Raster.Border), Occupancy.IsOpaque(pixels));
        }
        catch (Exception error)
        {
            log.LogError("The picture {Name} cannot be drawn: {Reason}", drawing.Name, error.Message);
            return null;
        }
    }

    private void Settle(Step step) => Upload(step, long.MaxValue);

    /// <summary>Uploads the next rows of a raster, at least one and at most so many pixels; once all are there it is settled.</summary>
    /// <returns>The pixels uploaded.</returns>
    private long Upload(Step step, long most)
    {
        if (step.IsSettled)
        {
            return 0;
        }

        if (step.Raster.Value is not { Pixels: var pixels } raster)
        {
            step.IsSettled = true;
            _awaited.Remove(step);
            return 0;
        }

        if (step.Place is not { Page.IsAlive: true })
        {
            step.Place = atlas.Place(pixels.Width, pixels.Height, Raster.Border, _awaited.GetValueOrDefault(step, Tenure.Passing));
            step.RowsUploaded = 0;
        }

        var (place, first, width) = (step.Place, step.RowsUploaded, pixels.Width);
        var rows = (int)Math.Clamp(most / width, 1, pixels.Height - first);
        var band = pixels.GetPixelSpan().Slice(first * width * 4, rows * width * 4);
        place.Page.Upload(place.Area with { y = place.Area.y + first, h = rows }, band);
        place.Page.LastUsed = atlas.Frame;
        step.RowsUploaded += rows;
        if (step.RowsUploaded == pixels.Height)
        {
            step.Region = place with { Cells = raster.Cells, IsOpaque = raster.IsOpaque };
            step.IsSettled = true;
            pixels.Dispose();
            if (_awaited.Remove(step))
            {
                step.Region.Page.IsKept = true;
            }
        }

        return (long)rows * width;
    }

    /// <summary>A drawing at one scale. It is settled once its pixels are in the atlas, or have failed to come.</summary>
    private sealed class Step(float scale, Lazy<Rasterised?> raster)
    {
        public float Scale { get; } = scale;

        public Lazy<Rasterised?> Raster { get; } = raster;

        public AtlasRegion? Region { get; set; }

        public bool IsSettled { get; set; }

        /// <summary>Where its pixels go while they are being uploaded, and how many rows of them are there.</summary>
        public AtlasRegion? Place { get; set; }

        public int RowsUploaded { get; set; }

        public long LastShown { get; set; } = -1;

        public bool IsEvicted => Region is { Page.IsAlive: false };

        public float DistanceTo(float other) => MathF.Abs(MathF.Log2(Scale / other));
    }
}

/// <summary>A drawing's pixels at one scale, which of their cells hold anything, and whether all of them hide what is under them.</summary>
internal sealed record Rasterised(SKBitmap Pixels, Occupancy? Cells, bool IsOpaque);
