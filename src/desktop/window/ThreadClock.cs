using System.Diagnostics;

namespace Quorvane.Desktop;

/// <summary>Time as a frame on this thread feels it: the wall clock less what the thread spent waiting for a core.</summary>
/// <remarks>On a busy machine other programs' work would otherwise be counted against the game's frames.</remarks>
public static class ThreadClock
{
    private const string SchedulerFigures = "/proc/thread-self/schedstat";

    private static readonly bool IsTold = File.Exists(SchedulerFigures);

    /// <summary>Milliseconds from an arbitrary start; only differences on one thread mean anything.</summary>
    public static double NowMs() => Stopwatch.GetElapsedTime(0).TotalMilliseconds - (IsTold ? WaitedMs() : 0);

    private static double WaitedMs() => long.Parse(File.ReadAllText(SchedulerFigures).Split(' ')[1]) / 1e6;
}
