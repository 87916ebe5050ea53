/*
 * Stages each chosen shot under a FrameWatch of its own, whose frame callback does the measuring
 * while the shot plays. Measure prints a line for each shot, then one line of JSON with the worst
 * times over all shots and the sum of what was loaded in fights.
 */
using System.CommandLine;
using System.IO.Enumeration;
using System.Text.Json;

namespace Quorvane.Dev;

/// <summary>Looks for frames that are held up on the way to each screen.</summary>
public sealed class FramesCommand : Command
{
    public FramesCommand()
        : base("frames", "Plays to each screen of 'shots' with nothing loaded, and reports its longest frames and what fights load.")
    {
        var names = new Argument<string[]>("name") { DefaultValueFactory = _ => ["*"], Description = "* is a wildcard." };
        Add(names);
        SetAction(given => Measure(given.GetValue(names)!));
    }

    private static void Measure(string[] names)
    {
        var (longestMs, longestLoadingMs, longestSavingMs, longestFightSimMs, loadedInFights) = (0.0, 0.0, 0.0, 0.0, 0);
        var shots = Catalogue.Of<IShotSet>().SelectMany(set => set.Shots);
        // A shot that several patterns match is still measured once. If none matches, the summary
        // is all zeros.
        foreach (var shot in shots.Where(shot => names.Any(name => FileSystemName.MatchesSimpleExpression(name, shot.Name))))
        {
            // A new watch opens its own library, so nothing that an earlier shot loaded shortens
            // this one's frames.
            using var watch = new FrameWatch();
            shot.Stage(watch.Setup).Dispose();
            Console.WriteLine($"{shot.Name,-28} {watch.LongestMs,4:0} ms, loading {watch.LongestLoadingMs,4:0} ms, "
                + $"saving {watch.LongestSavingMs,4:0} ms, "
                + $"fight's simulation {watch.LongestFightSimMs,4:0.0} ms, "
                + $"textures {watch.TextureBytes >> 20} MB  {string.Join(", ", watch.LoadedInFights)}");
            longestMs = Math.Max(longestMs, Math.Round(watch.LongestMs));
            longestLoadingMs = Math.Max(longestLoadingMs, Math.Round(watch.LongestLoadingMs));
            longestSavingMs = Math.Max(longestSavingMs, Math.Round(watch.LongestSavingMs));
            longestFightSimMs = Math.Max(longestFightSimMs, Math.Round(watch.LongestFightSimMs, 1));
            // Adds up per shot, so a file that two shots load in their fights counts twice.
            loadedInFights += watch.LoadedInFights.Count;
        }

        // The names of these locals become the JSON's property names.
        var summary = new { longestMs, longestLoadingMs, longestSavingMs, longestFightSimMs, loadedInFights };
        Console.WriteLine(JsonSerializer.Serialize(summary));
    }
}
