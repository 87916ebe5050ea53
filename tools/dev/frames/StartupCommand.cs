/*
 * Publishes the desktop program, runs it several times on a virtual X display and prints the
 * summary as JSON. Measure builds once and opens one XServer for all the runs, then Start plays
 * each run with its own temporary folder. The program and this command share only a timings file,
 * which Await polls for a named figure. Order matters within a run: the first frame must be noted
 * before the pointer script begins, and the fight figure is awaited after the program has been
 * told to stop.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>Times the real program from its start to its first frame, and its first fight, in a real window.</summary>
public sealed class StartupCommand : Command
{
    private const int SwayRounds = 5;
    /// <summary>
    /// Each move sleeps 0.05 s, so a round of 80 holds the button for at least 4 s.
    /// </summary>
    private const int MovesPerRound = 80;
    /// <summary>
    /// Await starts a new watch on each call, so this limits the wait for one figure and not a
    /// whole run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public StartupCommand()
        : base("startup", "Starts the program as ./play builds it, each time on a new save, and flies the fight that opens.")
    {
        var runs = new Option<int>("--runs") { DefaultValueFactory = _ => 5 };
        var size = new Option<string>("--size") { DefaultValueFactory = _ => "540x960" };
        Add(runs);
        Add(size);
        SetAction(given => Measure(given.GetValue(runs), LaunchOptions.ParseSize(given.GetValue(size)!)));
    }

    private static void Measure(int runs, Vector2 size)
    {
        var program = Publish();
        using var screen = new XServer((int)size.X + 100, (int)size.Y + 100);
        // ToList makes the lazy query run here, once; without it, each later pass over the starts
        // would launch the program again.
        var starts = Enumerable.Range(1, runs).Select(run =>
        {
            var start = Start(screen, program, size);
            Console.Error.WriteLine($"start {run}: first frame after {start.FirstFrameS:0.000} s, "
                + $"longest fight frame {start.FightWorstSimMs} ms");
            return start;
        }).ToList();
        // Ascending order puts the median at Count / 2 and the slowest last: 5 runs give index 2,
        // and 4 runs also give index 2, the upper of the middle pair.
        var firstFrames = starts.Select(start => start.FirstFrameS).Order().ToList();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            firstFrameMedianS = Math.Round(firstFrames[firstFrames.Count / 2], 3),
            firstFrameWorstS = Math.Round(firstFrames[^1], 3),
            firstFightWorstSimMs = starts.Max(start => start.FightWorstSimMs),
        }));
    }

    /// <summary>Builds the program just as ./play does, and says where it is.</summary>
    private static string Publish()
    {
        var root = Directory.GetParent(AssetFolder.Find())!.FullName;
        string[] publish = ["publish", Path.Combine(root, "src", "desktop"), "-c", "Release", "-v", "quiet", "--nologo"];
        using var build = Process.Start("dotnet", publish);
        build.WaitForExit();
        return build.ExitCode == 0
            ? Path.Combine(root, "artifacts", "publish", "Quorvane.Desktop", "release", "Quorvane.Desktop.dll")
            : throw new InvalidOperationException("The program did not build.");
    }

    /// <summary>A new save opens the first flight straight after loading, so the program is flown from its very first run.</summary>
    private static (double FirstFrameS, double FightWorstSimMs) Start(XServer screen, string program, Vector2 size)
    {
        var folder = Directory.CreateTempSubdirectory("startup-");
        try
        {
            var timings = Path.Combine(folder.FullName, "timings");
            var game = screen.Start(
                "dotnet",
                [program, "--data-dir", Path.Combine(folder.FullName, "data"), "--size", $"{size.X}x{size.Y}"],
                new Dictionary<string, string> { [TimingReport.Variable] = timings, ["SDL_AUDIO_DRIVER"] = "dummy" });
            var firstFrameS = Await(timings, TimingReport.FirstFrame, game);
            screen.Do(Flight(size));
            // TERM can be handled by the program before it ends, whereas Process.Kill sends KILL
            // on Unix, which cannot.
            using (var stop = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
            {
                stop.WaitForExit();
            }

            var fightWorstSimMs = Await(timings, TimingReport.FightWorst, game);
            return fightWorstSimMs > 0 ? (firstFrameS, fightWorstSimMs) : throw new InvalidOperationException("No fight was flown.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A held finger that sways over the lower screen, lifted now and then as a player's is, which also closes tips.</summary>
    private static IEnumerable<string> Flight(Vector2 size)
    {
        // At 540x960, x swings between 108 and 432 and y between 672 and 768. The "%1" is the
        // first window that the search in the same xdotool chain found.
        string[] MoveTo(int step) =>
        [
            "mousemove", "--window", "%1",
            $"{size.X * (0.5f + 0.3f * MathF.Sin(step * 0.09f)):0}", $"{size.Y * (0.75f + 0.05f * MathF.Sin(step * 0.05f)):0}",
            "sleep", "0.05",
        ];

        // Steps run on from round to round, so round 1 presses at step 80, next to where round 0
        // let go at step 79.
        string[] Round(int round) =>
        [
            .. MoveTo(round * MovesPerRound), "mousedown", "1",
            .. Enumerable.Range(round * MovesPerRound, MovesPerRound).SelectMany(MoveTo), "mouseup", "1",
        ];

        return ["search", "--sync", "--onlyvisible", "--name", "^Quorvane$", "windowmove", "%1", "0", "0", "sleep", "3",
            .. Enumerable.Range(0, SwayRounds).SelectMany(Round)];
    }

    /// <summary>Waits until the program has noted a figure, and reads it.</summary>
    private static double Await(string timings, string name, Process game)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < Patience)
        {
            // Read before the file on purpose: if the program had already ended, the file is
            // final. Asked afterwards, a figure written just before the exit could be missed.
            var hasEnded = game.HasExited;
            var line = File.Exists(timings) ? File.ReadLines(timings).FirstOrDefault(line => line.StartsWith(name + ' ')) : null;
            if (line is not null)
            {
                return double.Parse(line[(name.Length + 1)..], CultureInfo.InvariantCulture);
            }

            if (hasEnded)
            {
                break;
            }

            Thread.Sleep(20);
        }

        // Standard error is read only after an exit, because ReadToEnd would block while the
        // program still holds the stream open.
        throw new InvalidOperationException($"The program never noted {name}: {(game.HasExited ? game.StandardError.ReadToEnd() : "")}");
    }
}
