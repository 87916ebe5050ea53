/*
 * Takes a folder and optional names from the command line, gathers a job for each effect and song,
 * and runs the wanted ones. Effects go to the Effect subfolder as WAV and songs to the folder
 * itself as Ogg. The exit code is 0 on success, 1 when writing or ffmpeg fails, and 2 for wrong
 * arguments.
 */
using System.ComponentModel;
using Quorvane.Sound;

if (args is not [var folder, .. var names])
{
    Console.Error.WriteLine("Usage: Quorvane.Sound FOLDER [NAME...]\nRenders the named effects and songs, or all of them.");
    return 2;
}

var effectFolder = Path.Combine(folder, "Effect");
var jobs = new Dictionary<string, Action>();
foreach (var effect in Effect.All)
{
    jobs.Add(effect.Name, () => AudioFiles.WriteWave(effect.Render(), Path.Combine(effectFolder, $"{effect.Name}.wav")));
}

foreach (var song in new[] { MenuTheme.Song, MatchTheme.Song })
{
    jobs.Add(song.Name, () => AudioFiles.WriteVorbis(song.Render(), Path.Combine(folder, $"{song.Name}.ogg")));
}

// Checks all names before the first job, so a misspelt one leaves no files half renewed.
if (names.Except(jobs.Keys).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no sound named '{unknown}'. The sounds are: {string.Join(", ", jobs.Keys)}.");
    return 2;
}

try
{
    Directory.CreateDirectory(effectFolder);
    foreach (var name in names.Length > 0 ? names : [.. jobs.Keys])
    {
        Console.WriteLine(name);
        jobs[name]();
    }

    return 0;
}
catch (Exception error) when (error is IOException or Win32Exception)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
