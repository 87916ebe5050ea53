/*
 * Hands the names to SoundMaker with the audio folder as its target, and returns its exit code.
 */
using System.CommandLine;
using Quorvane.Desktop;
using Quorvane.Sound;

namespace Quorvane.Dev;

/// <summary>Runs the sound maker on the game's audio folder.</summary>
public sealed class SoundCommand : Command
{
    public SoundCommand()
        : base("sound", "Renders the effects and the music into assets/audio. The music needs ffmpeg.")
    {
        var names = new Argument<string[]>("name") { Description = "The sounds to render; all when none is named." };
        Add(names);
        // No names become an empty array, which Render takes as all of them.
        SetAction(given => SoundMaker.Render(Path.Combine(AssetFolder.Find(), "audio"), given.GetValue(names) ?? []));
    }
}
