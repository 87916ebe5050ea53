using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Quorvane.Dev;

/// <summary>Measures the cost of a fight.</summary>
public sealed class BenchCommand : Command
{
    private const int WarmUpFrames = 900;
    private const int Frames = 600;

    public BenchCommand()
        : base("bench", "Measures simulation, allocation and drawing in a crowded match.") => SetAction(_ => Console.WriteLine(Measure()));

    private static string Measure() => JsonSerializer.Serialize(new
    {
        simMs5000 = Report("5,000 bullets", () => SimulationMs(5000)),
        simMs500 = Report("500 bullets", () => SimulationMs(500)),
        bytesPerFrame = Report("allocation", () => CrowdedMatch.BytesPerFrame(bullets: 2000)),
        drawRatio = Report("drawing", () => DrawRatio.Measure(GameSetup.Library)),
        timesRealTime = Report("a whole stage", () => Median(Enumerable.Range(1, 5).Select(TimesRealTime))),
    });

    private static double Report(string what, Func<double> measure)
    {
        Console.Error.WriteLine($"Measuring {what}...");
        return Math.Round(measure(), 3);
    }

    private static double SimulationMs(int bullets)
    {
        using var match = new CrowdedMatch();
        return Median(Enumerable.Range(0, WarmUpFrames + Frames).Select(_ =>
        {
            match.TopUp(bullets);
            var start = Stopwatch.GetTimestamp();
            match.Game.Step();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }).ToArray()[WarmUpFrames..]);
    }

    private static double TimesRealTime(int seed)
    {
        using var game = GameRun.InMatch(new MatchSetup { Stage = 4, Level = 3 }, setup: new GameSetup { Seed = seed });
        var (began, start) = (Clock.UnscaledTime, Stopwatch.GetTimestamp());
        new Autopilot(game).Fly();
        return (Clock.UnscaledTime - began) / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
