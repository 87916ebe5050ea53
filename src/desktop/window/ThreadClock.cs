using System.Buffers.Text;
using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Quorvane.Desktop;

/// <summary>Time as a frame on this thread feels it: the wall clock less what the thread spent waiting for a core.</summary>
/// <remarks>
/// On a busy machine other programs' work would otherwise be counted against the game's frames. A reading allocates nothing, since
/// garbage of the clock's own would bring collections into the very frames that it times.
/// </remarks>
public static class ThreadClock
{
    private const string SchedulerFigures = "/proc/thread-self/schedstat";

    private static readonly bool IsTold = File.Exists(SchedulerFigures);

    // Opened on a thread, the file goes on telling that thread's figures.
    [ThreadStatic]
    private static SafeFileHandle? _figures;

    [ThreadStatic]
    private static byte[]? _text;

    /// <summary>Milliseconds from an arbitrary start; only differences on one thread mean anything.</summary>
    public static double NowMs() => Stopwatch.GetElapsedTime(0).TotalMilliseconds - (IsTold ? WaitedMs() : 0);

    /// <summary>The second of the three figures: nanoseconds spent ready to run, waiting for a core.</summary>
    private static double WaitedMs()
    {
        _figures ??= File.OpenHandle(SchedulerFigures);
        _text ??= new byte[128];
        var figures = _text.AsSpan(0, RandomAccess.Read(_figures, _text, 0));
        var waited = figures[(figures.IndexOf((byte)' ') + 1)..];
        return Utf8Parser.TryParse(waited, out long nanoseconds, out _) ? nanoseconds / 1e6 : 0;
    }
}
