/*
 * Runs the benchmarks behind one command and prints their figures as a single JSON object on
 * standard output, while progress goes to standard error and stays out of it. The first record
 * text is timed before the options are even read, and that number is handed down to whichever
 * report is built. With the saves option only SaveFigures runs; otherwise Measure times the
 * simulation and the drawing first, then gathers allocation, speed and the same save figures while
 * it fills in the object.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Quorvane.Dev;

/// <summary>Measures the cost of a fight, and of a save.</summary>
public sealed class BenchCommand : Command
{
    /// <summary>
    /// The first 900 steps of a run go untimed and the next 600 are kept, so a run takes 1,500
    /// steps in all.
    /// </summary>
    private const int WarmUpFrames = 900;
    private const int Frames = 600;
    private static readonly int[] FightStages = [10, 30, 55];

    public BenchCommand()
        : base("bench", "Measures simulation, allocation and drawing in a crowded match, and what a save costs the frame.")
    {
        var saves = new Option<bool>("--saves") { Description = "Measures only the saves." };
        Add(saves);
        SetAction(given =>
        {
            // Before anything else, since only the first text of a process meets the writer cold.
            var firstText = SaveCost.FirstText();
            Console.WriteLine(given.GetValue(saves) ? JsonSerializer.Serialize(SaveFigures(firstText)) : Measure(firstText));
        });
    }

    /// <summary>What a save costs the game thread, writing to a real folder as the program does.</summary>
    private static object SaveFigures(double firstText)
    {
        Console.Error.WriteLine("Measuring saves...");
        var (save, text, store, bytes) = SaveCost.Measure();
        return new
        {
            firstRecordTextMs = firstText,
            saveMs = save.Median,
            saveP90Ms = save.P90,
            saveWorstMs = save.Worst,
            recordTextMs = text.Median,
            recordStoreMs = store.Median,
            recordStoreWorstMs = store.Worst,
            recordBytes = bytes,
        };
    }

    private static string Measure(double firstText)
    {
        // The runs follow one another, never side by side, so that no measurement competes with
        // another for the processor.
        var crowd = Simulation(5000);
        var few = Simulation(500);
        var (drawRatio, fillRatio) = StageDrawing.Measure();
        return JsonSerializer.Serialize(new
        {
            simMs500 = few.Median,
            simP99Ms500 = few.P99,
            simMs5000 = crowd.Median,
            simP99Ms5000 = crowd.P99,
            bytesPerFrame = Report("allocation", () => Fights.Max(fight => fight.Quiet)),
            bytesPerFightFrame = Report("allocation with newcomers", () => Fights.Max(fight => fight.All)),
            drawRatio = Math.Round(drawRatio, 3),
            fillRatio = Math.Round(fillRatio, 3),
            timesRealTime = Report("a whole stage", () => Median(Enumerable.Range(1, 5).Select(TimesRealTime))),
            saves = SaveFigures(firstText),
        });
    }

    /// <summary>Stages from three sectors, each fought for a while with a held, swaying finger.</summary>
    private static IReadOnlyList<(double Quiet, double All)> Fights => field ??= [.. FightStages.Select(stage =>
    {
        // Runs once for each stage, on the first read of the property; the list is then kept for
        // the life of the process.
        var bytes = FightAllocations.Measure(stage);
        Console.Error.WriteLine($"  stage {stage}: {bytes.Quiet:0.#} bytes a frame without a newcomer, {bytes.All:0.#} in all");
        return bytes;
    })];

    private static double Report(string what, Func<double> measure)
    {
        Console.Error.WriteLine($"Measuring {what}...");
        return Math.Round(measure(), 3);
    }

    /// <summary>The median and the 99th percentile of a frame's simulation with so many bullets in flight.</summary>
    private static (double Median, double P99) Simulation(int bullets)
    {
        Console.Error.Write($"Measuring {bullets:N0} bullets...");
        using var match = new CrowdedMatch();
        var (times, inFlight, fired) = (new List<double>(), new List<int>(), new List<int>());
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            // Topping up comes before the clock starts, so scattering bullets is not charged to
            // the step. The count can exceed the number asked for when the fight's own fire is
            // already above it.
            var flying = match.TopUp(bullets);
            var start = Stopwatch.GetTimestamp();
            match.Game.Step();
            if (frame >= WarmUpFrames)
            {
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                inFlight.Add(flying);
                fired.Add(flying - match.Scattered);
            }
        }

        Console.Error.WriteLine($" {inFlight.Min():N0} to {inFlight.Max():N0} in flight, {inFlight.Average():N0} on average, "
            + $"{fired.Average():N0} of them fired");
        var sorted = times.Order().ToArray();
        // With 600 sorted times the median is index 300, the upper of the two middle ones, and the
        // 99th percentile is index 594, which leaves five slower frames above it.
        return (Math.Round(sorted[sorted.Length / 2], 3), Math.Round(sorted[(int)(sorted.Length * 0.99)], 3));
    }

    private static double TimesRealTime(int seed)
    {
        using var game = GameRun.InMatch(new MatchSetup { Stage = 4, Level = 3 }, setup: new GameSetup { Seed = seed });
        // Both clocks are read after the match is set up, so only the flight counts: 60 game
        // seconds flown in 4 real ones give 15.
        var (began, start) = (Clock.UnscaledTime, Stopwatch.GetTimestamp());
        new Autopilot(game).Fly();
        return (Clock.UnscaledTime - began) / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        // Takes the upper middle value of an even count, and fails on an empty sequence.
        return sorted[sorted.Length / 2];
    }
}
