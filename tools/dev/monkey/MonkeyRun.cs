using System.Text.Json;

namespace Quorvane.Dev;

/// <summary>A series of the monkey's visits, and what came of them.</summary>
public sealed class MonkeyRun
{
    private const int FramesPerVisit = 25_000;

    public int Frames { get; internal set; }

    public List<string> Errors { get; } = [];

    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);

    /// <summary>Plays visit after visit. An offline one depends only on its length, the seed and its number.</summary>
    public static MonkeyRun Play(int frames, int seed, int firstVisit = 0, TextWriter? progress = null)
    {
        var run = new MonkeyRun();
        var length = Math.Clamp(frames / StartingSave.All.Count, 1, FramesPerVisit);
        for (var number = firstVisit; run.Frames < frames; number++)
        {
            var known = run.Errors.Count;
            using var visit = new Visit(run, seed, number);
            visit.Play(Math.Min(length, frames - run.Frames));
            progress?.WriteLine($"{visit}: {run.Frames} frames, {run.Screens.Count} screens, {run.Errors.Count} errors so far");
            run.Errors.Skip(known).ToList().ForEach(error => progress?.WriteLine(error));
        }

        return run;
    }

    public string ToJson() => JsonSerializer.Serialize(new { frames = Frames, errors = Errors.Count, screens = Screens.Count });
}
