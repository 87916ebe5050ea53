namespace Quorvane.Dev;

/// <summary>What is claimed of the eight ships, each at the highest level that needs no evolution and with the same escorts.</summary>
public static class ShipClaims
{
    private const int Level = 40;
    private const int Escort = 4;

    private static readonly IReadOnlyList<int> LateStages = [56, 59, 62, 64, 67];

    /// <summary>Every ship clears a late stage, and none leads in firepower, HP, kills and safety all at once.</summary>
    public static Verdict EachHasItsPlace()
    {
        var ships = Utilss.Fill(MyConst.MAX_SHIP, id => new MatchSetup { Ship = id, Escort = Escort, Level = Level });
        var flown = TestFlight.FlyAll(
            from ship in ships
            from stage in LateStages
            from seed in Enumerable.Range(1, 3)
            select new TestFlight(ship with { Stage = stage }, seed)).ToLookup(it => it.Flight.Match.Ship, it => it.Report);
        var cards = Workers.Map(ships, ship => Measure(ship, Summary.Of([.. flown[ship.Ship]])));
        Func<Scorecard, double>[] merits = [it => it.Firepower, it => it.Hp, it => it.Flown.KillShare, it => -it.Flown.Hits];
        return new(
            cards.TrueForAll(card => card.Flown.Wins > 0 && merits.Any(merit => merit(card) < cards.Max(merit))),
            string.Concat(cards.Select(it => $"\n  ship {it.Ship}: {it.Firepower,4:0} damage a second, {it.Hp,4:0} HP, {it.Flown}")));
    }

    private static Scorecard Measure(MatchSetup ship, Summary flown)
    {
        using var arena = new Arena(ship);
        return new Scorecard(ship.Ship, arena.MeasureFirepower(gauge: 6), arena.Ship.MaxHearth, flown);
    }

    private sealed record Scorecard(int Ship, float Firepower, float Hp, Summary Flown);
}
