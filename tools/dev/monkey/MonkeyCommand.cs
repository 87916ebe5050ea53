/*
 * Runs the monkey from the command line, with progress and errors printed as the visits end and a
 * summary after them. The exit code is 1 if any error was found, so a script can tell.
 */
using System.CommandLine;

namespace Quorvane.Dev;

/// <summary>Lets the monkey loose on the game.</summary>
public sealed class MonkeyCommand : Command
{
    public MonkeyCommand()
        : base("monkey", "Taps, drags, types, pauses and turns the clock at random, and prints what went wrong.")
    {
        var frames = new Option<int>("--frames") { Required = true };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        // Repeating a visit takes the same seed and the same frames, since the visit's length
        // comes from them: 100,000 frames over 5 starting saves make 20,000 each.
        var from = new Option<int>("--from") { Description = "Begin with this visit, to repeat one that failed." };
        Array.ForEach<Option>([frames, seed, from], Add);
        SetAction(given =>
        {
            var report = MonkeyRun.Play(given.GetValue(frames), given.GetValue(seed), given.GetValue(from), Console.Out);
            Console.WriteLine($"Seen: {string.Join(' ', report.Screens)}");
            Console.WriteLine(report.ToJson());
            return report.Errors.Count == 0 ? 0 : 1;
        });
    }
}
