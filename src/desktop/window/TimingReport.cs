using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Desktop;

/// <summary>Tells a tool that measures the game when its first frame was shown and how long its longest frame in a fight took.</summary>
/// <remarks>It is on only when the environment variable names a file, so a player never meets it.</remarks>
public sealed class TimingReport(string file)
{
    /// <summary>Names the file that the figures are added to, one "name value" line each.</summary>
    public const string Variable = "QUORVANE_TIMINGS";

    /// <summary>Seconds from the start of the process to the first frame on screen.</summary>
    public const string FirstFrame = "firstFrameS";

    /// <summary>The longest simulation frame of every fight, in milliseconds, noted as the program ends.</summary>
    public const string FightWorst = "fightWorstSimMs";

    private double _longestFightMs;

    public static TimingReport? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } file ? new TimingReport(file) : null;

    public void FirstFrameShown()
    {
        var shown = DateTime.Now;
        Write(FirstFrame, (shown - Process.GetCurrentProcess().StartTime).TotalSeconds);
    }

    /// <summary>Runs one simulation frame, and times it when it belongs to a fight.</summary>
    public void Step(Engine engine, Painter painter)
    {
        var start = ThreadClock.NowMs();
        engine.Step();
        if (painter.KeepsToPrepared)
        {
            _longestFightMs = Math.Max(_longestFightMs, ThreadClock.NowMs() - start);
        }
    }

    public void Finish() => Write(FightWorst, _longestFightMs);

    private void Write(string name, double value) =>
        File.AppendAllText(file, string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}\n"));
}
