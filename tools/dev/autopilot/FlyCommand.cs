/*
 * Parses the options of one match, plays it with the autopilot and prints what was collected, then
 * the report as JSON on the last line. The constructor declares the options, their validators and
 * the action, which runs only when parsing has found no error and so builds the match from checked
 * values. MatchFor serves both the stage's validator and the action, which keeps the accepted
 * stages and the playable ones the same.
 */
using System.CommandLine;

namespace Quorvane.Dev;

/// <summary>Lets the autopilot play one match.</summary>
public sealed class FlyCommand : Command
{
    public FlyCommand()
        : base("fly", "Lets the autopilot play one match and prints how it went.")
    {
        var stage = new Option<string>("--stage") { Required = true, Description = "1 to 70, tutorial, trial or endless." };
        var modes = MatchSetup.Modes.ToList();
        var mode = new Option<string>("--mode") { DefaultValueFactory = _ => modes[0] }.AcceptOnlyFromAmong([.. modes, "0", "1", "2"]);
        var level = Ranged("--level", "The level of the ship, the escorts and the core", 70);
        var ship = Ranged("--ship", "The ship's id", MyConst.MAX_SHIP - 1);
        var escort = Ranged("--escort", "The escorts' id", MyConst.MAX_SUB - 1);
        var core = Ranged("--core", "The core's id", MyConst.MAX_CORE - 1);
        var still = new Option<bool>("--still") { Description = "Hold the finger down without moving." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        Array.ForEach<Option>([stage, mode, level, ship, escort, core, still, seed], Add);
        stage.Validators.Add(given =>
        {
            if (MatchFor(given.GetValueOrDefault<string>()) is null)
            {
                given.AddError($"--stage takes {stage.Description}");
            }
        });
        SetAction(given =>
        {
            var match = MatchFor(given.GetValue(stage))! with
            {
                // The option lets through only a listed name or 0 to 2, so text that is no number
                // is a name that IndexOf finds.
                Mode = int.TryParse(given.GetValue(mode), out var number) ? number : modes.IndexOf(given.GetValue(mode)!),
                Level = given.GetValue(level),
                Ship = given.GetValue(ship),
                Escort = given.GetValue(escort),
                Core = given.GetValue(core),
            };
            Fly(match, given.GetValue(seed), given.GetValue(still));
        });
    }

    private static void Fly(MatchSetup match, int seed, bool isStill)
    {
        using var game = GameRun.InMatch(match, setup: new GameSetup { Seed = seed });
        var report = new Autopilot(game) { IsStill = isStill }.Fly();
        var data = game.Rules.MatchData;
        Console.WriteLine($"Collected {data.CoinColect:0} of {data.AllCoin:0} coins, {data.PowerUpColect} of {data.AllPowerUp} power-ups.");
        Console.WriteLine(report.ToJson());
    }

    /// <summary>
    /// Null means that the text stands for no match: missing text, 0 and 12.5 all fail the last
    /// arm, while 12 gives stage 12.
    /// </summary>
    private static MatchSetup? MatchFor(string? stage) => stage switch
    {
        "tutorial" => new MatchSetup { Kind = MatchKind.Tutorial },
        "trial" => new MatchSetup { Kind = MatchKind.Trial },
        "endless" => new MatchSetup { Kind = MatchKind.Endless },
        _ => int.TryParse(stage, out var number) && number is >= 1 and <= MyConst.MAX_STAGE ? new MatchSetup { Stage = number } : null,
    };

    private static Option<int> Ranged(string name, string description, int most)
    {
        var option = new Option<int>(name) { Description = $"{description}, 0 to {most}." };
        option.Validators.Add(given =>
        {
            // An omitted option has no token, passes and reads as 0. The token's text is parsed
            // here, so with a most of 70 both 71 and abc get the same message.
            if (given.Tokens is [var token] && !(int.TryParse(token.Value, out var value) && value >= 0 && value <= most))
            {
                given.AddError($"{name} takes 0 to {most}.");
            }
        });
        return option;
    }
}
