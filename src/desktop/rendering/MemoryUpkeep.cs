using System.Runtime;

namespace Quorvane.Desktop;

/// <summary>Hands memory back to the system at the moments when a player cannot feel it: between scenes and outside fights.</summary>
/// <remarks>The program keeps to it frame by frame, and so do the tools that measure the program's memory.</remarks>
public sealed class MemoryUpkeep
{
    private const int FramesBetweenTrims = 30;

    private readonly Painter _painter;
    private bool _wasPreparing;
    private int _preparations;
    private long _framesOutsideFights;

    public MemoryUpkeep(Painter painter)
    {
        _painter = painter;
        NativeHeap.ReturnLargeBlocksAtOnce();
    }

    /// <summary>Comes before a frame's simulation steps.</summary>
    public void BeforeSteps()
    {
        _wasPreparing = _painter.IsPreparing;

        // A full collection that stops the game, to compact the heap, would cost a fight a frame or more; the fight's own garbage
        // is little, and the compacting comes as the next scene loads.
        var mode = _painter.KeepsToPrepared ? GCLatencyMode.SustainedLowLatency : GCLatencyMode.Interactive;
        if (GCSettings.LatencyMode != mode)
        {
            GCSettings.LatencyMode = mode;
        }
    }

    /// <summary>Comes after them, before the frame is drawn.</summary>
    public void AfterSteps()
    {
        // Compacting takes time and room, so it runs as loading begins, before the new scene's pictures come. A scene whose
        // pictures are all at hand, such as the stage played again, has it too, for the garbage of the scene before and the
        // objects of the new one would otherwise meet the fight's first collections.
        if (_painter.Preparations != _preparations)
        {
            _preparations = _painter.Preparations;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
        }
    }

    /// <summary>Comes after the frame has been drawn; the first frame of a run is left to come as soon as it can.</summary>
    public void AfterDrawing(bool isFirstFrame)
    {
        // What loading made while the pictures came is moved into the oldest generation while the loading dialog is still up, and
        // compacted there: the collector would otherwise compact a heap so riddled with holes in the midst of the fight.
        if (!isFirstFrame && _wasPreparing && !_painter.IsPreparing)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        }

        if (!_painter.KeepsToPrepared && ++_framesOutsideFights % FramesBetweenTrims == 0)
        {
            NativeHeap.Trim();
        }
    }
}
