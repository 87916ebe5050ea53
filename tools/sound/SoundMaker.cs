/*
 * Maps each sound's name to a job that renders and writes it, then runs the jobs asked for. Render
 * can be called directly with a folder and names, while Main takes both from the command line.
 * Failures it expects end in Fail, which prints the message and gives exit code 1.
 */
using System.ComponentModel;

namespace Quorvane.Sound;

/// <summary>Renders the game's effects and music from their descriptions.</summary>
public static class SoundMaker
{
    public static int Main(string[] args) => args is [var folder, .. var names]
        ? Render(folder, names)
        : Fail("Usage: Quorvane.Sound FOLDER [NAME...]");

    /// <summary>Writes the named sounds, or all when none is named, and returns an exit code.</summary>
    public static int Render(string folder, string[] names)
    {
        var effectFolder = Path.Combine(folder, "Effect");
        // The jobs only hold the work, so listing or checking names renders nothing. Effects and
        // songs share the table, and Add throws if two have the same name.
        var jobs = new Dictionary<string, Action>();
        foreach (var effect in Effect.All)
        {
            jobs.Add(effect.Name, () => AudioFiles.WriteWave(effect.Render(), Path.Combine(effectFolder, $"{effect.Name}.wav")));
        }

        foreach (var song in new[] { MenuTheme.Song, MatchTheme.Song })
        {
            jobs.Add(song.Name, () => AudioFiles.WriteVorbis(song.Render(), Path.Combine(folder, $"{song.Name}.ogg")));
        }

        // Names are matched exactly, case included.
        if (names.Except(jobs.Keys).FirstOrDefault() is { } unknown)
        {
            return Fail($"There is no sound named '{unknown}'. The sounds are: {string.Join(", ", jobs.Keys)}.");
        }

        try
        {
            Directory.CreateDirectory(effectFolder);
            foreach (var name in names.Length > 0 ? names : [.. jobs.Keys])
            {
                Console.WriteLine(name);
                // Jobs run one after another, so files written before a failure stay.
                jobs[name]();
            }

            return 0;
        }
        catch (Exception error) when (error is IOException or Win32Exception)
        {
            // Win32Exception is what Process.Start throws when ffmpeg cannot be found; other kinds
            // of exception pass through to the caller.
            return Fail(error.Message);
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
