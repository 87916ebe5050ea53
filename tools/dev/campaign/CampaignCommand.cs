/*
 * Plays one campaign from the seed, printing each match as it is done and a JSON summary last, and
 * exits with 0 only if all stages were cleared.
 */
using System.CommandLine;

namespace Quorvane.Dev;

/// <summary>Plays a fresh save to the end.</summary>
public sealed class CampaignCommand : Command
{
    public CampaignCommand()
        : base("campaign", "Plays a fresh save through all the stages, spending only what it earns.")
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        Add(seed);
        SetAction(given => Play(given.GetValue(seed)));
    }

    private static int Play(int seed)
    {
        using var campaign = new Campaign(seed);
        var game = campaign.Game;
        // Subscribed before Play, which raises the event within its loop, after the earnings are
        // spent.
        campaign.Flown += sortie => Console.WriteLine(
            $"{campaign.Log.Sorties.Count,3}  {sortie}; {game.Rules.CountStars} stars, {game.Profile.Coin} coins, {game.Profile.Gem} gems");
        var log = campaign.Play();
        Console.WriteLine(log.ToJson());
        return log.Cleared == MyConst.MAX_STAGE ? 0 : 1;
    }
}
