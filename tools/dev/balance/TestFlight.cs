namespace Quorvane.Dev;

/// <summary>One match for the autopilot to fly outside any campaign.</summary>
public sealed record TestFlight(MatchSetup Match, int Seed = 1, bool IsStill = false)
{
    /// <summary>Flies them all, spread over the cores; the reports come in the order of the flights.</summary>
    public static List<(TestFlight Flight, FlightReport Report)> FlyAll(IEnumerable<TestFlight> flights) =>
        Workers.Map([.. flights], flight => (flight, flight.Fly()));

    public FlightReport Fly()
    {
        using var game = GameRun.InMatch(Match, setup: new GameSetup { Seed = Seed });
        return new Autopilot(game) { IsStill = IsStill }.Fly();
    }
}
