namespace Quorvane.Dev;

/// <summary>What is claimed of a new player's way through the stages, measured on three whole campaigns.</summary>
public sealed class CampaignClaims
{
    private const int MostMatches = 250;
    private const int MostTries = 8;
    private const int FirstStageForSteering = 5;
    private const int StagesPerBoss = 5;

    public IReadOnlyList<Logbook> Logs => field ??= Workers.Map([1, 2, 3], seed =>
    {
        using var campaign = new Campaign(seed);
        campaign.Flown += sortie => Console.Error.Write($"  seed {seed} is at stage {sortie.Match.Stage,2}\r");
        return campaign.Play();
    });

    /// <summary>A fresh save clears every stage in 250 matches, none of them in more than 8 tries.</summary>
    public Verdict CanBeFinished() => new(
        Logs.All(log => log.Cleared == MyConst.MAX_STAGE && log.Sorties.Count <= MostMatches && log.MostTries <= MostTries),
        string.Join("; ", Logs.Select(log => $"{log.Cleared} stages in {log.Sorties.Count} matches, {log.MostTries} tries at most")));

    /// <summary>With the craft that a campaign has there, a finger that never moves loses nine in ten stages from the fifth on.</summary>
    public Verdict SteeringMatters()
    {
        var flown = TestFlight.FlyAll(
            from sortie in Logs[0].Victories
            where sortie.Match.Stage >= FirstStageForSteering
            select new TestFlight(sortie.Match, IsStill: true));
        var notLost = flown.Where(it => it.Report.Result != Outcome.Lose).Select(it => it.Flight.Match.Stage).ToList();
        return new(notLost.Count * 10 <= flown.Count, $"{flown.Count - notLost.Count} of {flown.Count} lost{Naming("not", notLost)}");
    }

    /// <summary>The middle one of a stage's first victories takes 60 to 150 seconds, or up to 200 with a boss.</summary>
    public Verdict StagesHaveTheirLength()
    {
        var lengths = Logs.SelectMany(log => log.Victories).GroupBy(sortie => sortie.Match.Stage, sortie => sortie.Flight.Seconds)
            .Select(times => (Stage: times.Key, Seconds: times.Order().ElementAt(times.Count() / 2))).ToList();
        var outliers = lengths.Where(it => it.Seconds < 60 || it.Seconds > (it.Stage % StagesPerBoss == 0 ? 200 : 150)).ToList();
        var range = $"{lengths.Min(it => it.Seconds):0} to {lengths.Max(it => it.Seconds):0} s";
        return new(outliers.Count == 0, range + Naming("out of bounds", outliers.ConvertAll(it => it.Stage)));
    }

    private static string Naming(string what, List<int> stages) => stages.Count == 0 ? "" : $"; {what}: {string.Join(", ", stages)}";
}
