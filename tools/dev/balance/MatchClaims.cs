namespace Quorvane.Dev;

/// <summary>What is claimed of single matches with a given craft.</summary>
public static class MatchClaims
{
    private const int TopLevel = 70;

    /// <summary>Seconds that a duel should last, whatever its level.</summary>
    private const int FairDuel = 40;

    private static readonly IReadOnlyList<int> DuelLevels = [5, 15, 25, 40, 55, TopLevel];

    /// <summary>Stage 1 is won at level 0 on ten seeds of ten.</summary>
    public static Verdict FirstStageIsWon() => Always(Outcome.Win, new MatchSetup { Stage = 1 });

    /// <summary>A level-0 craft loses stage 30 on ten seeds of ten.</summary>
    public static Verdict UpgradesMatter() => Always(Outcome.Lose, new MatchSetup { Stage = 30 });

    /// <summary>At level 70 every stage is won in all three modes.</summary>
    public static Verdict TopLevelWinsEverything()
    {
        var flown = TestFlight.FlyAll(
            from stage in Enumerable.Range(1, MyConst.MAX_STAGE)
            from mode in Enumerable.Range(0, StageInfo.Modes)
            select new TestFlight(new MatchSetup { Stage = stage, Mode = mode, Level = TopLevel }));
        var failures = flown.Where(it => it.Report.Result != Outcome.Win)
            .Select(it => $"\n  stage {it.Flight.Match.Stage} {MatchSetup.Modes[it.Flight.Match.Mode]}: {it.Report}").ToList();
        return new(failures.Count == 0, $"{flown.Count - failures.Count} of {flown.Count} won{string.Concat(failures)}");
    }

    /// <summary>Against an equal of any level, every PvP stage ends, and on average gives a pilot 40 seconds and half the kills.</summary>
    public static Verdict DuelsAreFair()
    {
        var stages = GameSetup.Library.Names("stages", ".yaml").Count(name => name.StartsWith("pvp-", StringComparison.Ordinal));
        var flown = TestFlight.FlyAll(
            from level in DuelLevels
            from stage in Enumerable.Range(1, stages)
            from seed in Enumerable.Range(1, 3)
            select new TestFlight(new MatchSetup { Kind = MatchKind.Pvp, Stage = stage, Level = level }.AgainstAnEqual(), seed));
        var levels = flown.GroupBy(it => it.Flight.Match.Level, it => it.Report).ToList();
        return new(
            levels.All(reports => reports.All(it => it.Result != Outcome.Stuck)
                && reports.Average(it => it.Seconds) >= FairDuel && reports.Average(it => it.KillShare) >= 0.5),
            string.Concat(levels.Select(reports => $"\n  level {reports.Key,2}: {Summary.Of([.. reports])}")));
    }

    private static Verdict Always(Outcome outcome, MatchSetup match)
    {
        var reports = TestFlight.FlyAll(Enumerable.Range(1, 10).Select(seed => new TestFlight(match, seed))).ConvertAll(it => it.Report);
        return new(reports.TrueForAll(report => report.Result == outcome), $"{Summary.Of(reports)}");
    }
}
