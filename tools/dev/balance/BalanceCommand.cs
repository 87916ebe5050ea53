/*
 * Runs the named claims, or all of them when none is named, and prints a line of figures for each,
 * then a JSON object of name and result as the last line. The exit code is 1 as soon as one claim
 * fails. The three claims about campaigns share one CampaignClaims, whose logs are made on first
 * use and kept, so the costly campaigns are played once and the plot draws the same ones.
 */
using System.CommandLine;
using System.Text.Json;

namespace Quorvane.Dev;

/// <summary>Measures what is claimed of the game's balance.</summary>
public sealed class BalanceCommand : Command
{
    public BalanceCommand()
        : base("balance", "Measures the claims about the balance with the autopilot, on all cores.")
    {
        var campaigns = new CampaignClaims();
        var claims = new Dictionary<string, Func<Verdict>>
        {
            ["first-stage"] = MatchClaims.FirstStageIsWon,
            ["upgrades"] = MatchClaims.UpgradesMatter,
            ["campaign"] = campaigns.CanBeFinished,
            ["lengths"] = campaigns.StagesHaveTheirLength,
            ["steering"] = campaigns.SteeringMatters,
            ["top-level"] = MatchClaims.TopLevelWinsEverything,
            ["ships"] = ShipClaims.EachHasItsPlace,
            ["duels"] = MatchClaims.DuelsAreFair,
        };
        var names = new Argument<string[]>("claims") { DefaultValueFactory = _ => [.. claims.Keys] }.AcceptOnlyFromAmong([.. claims.Keys]);
        names.HelpName = "claim";
        var plot = new Option<FileInfo>("--plot") { Description = "An SVG file for the campaigns' level, tries and hits by stage." };
        Add(names);
        Add(plot);
        SetAction(given =>
        {
            // A name given twice would make ToDictionary throw, hence Distinct. The claims run one
            // after another while the dictionary is filled.
            var holds = given.GetValue(names)!.Distinct().ToDictionary(name => name, name => Report(name, claims[name]()));
            // With a plot but no campaign claim, reading Logs here is what plays the campaigns.
            if (given.GetValue(plot) is { } file)
            {
                File.WriteAllText(file.FullName, CampaignPlot.Draw(campaigns.Logs));
            }

            Console.WriteLine(JsonSerializer.Serialize(holds));
            return holds.ContainsValue(false) ? 1 : 0;
        });
    }

    private static bool Report(string name, Verdict verdict)
    {
        Console.WriteLine($"{name,-12} {(verdict.Holds ? "holds" : "FAILS"),-12} {verdict.Figures}");
        return verdict.Holds;
    }
}
