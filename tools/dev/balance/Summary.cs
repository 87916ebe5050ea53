/*
 * Boils a batch of flight reports down to a win count and plain means, and prints them as one line
 * of figures.
 */
namespace Quorvane.Dev;

/// <summary>The averages of several flights.</summary>
public sealed record Summary(int Flights, int Wins, double Seconds, double KillShare, double Hits)
{
    /// <summary>
    /// Average throws on an empty list, so at least one report is needed.
    /// </summary>
    public static Summary Of(IReadOnlyList<FlightReport> reports) => new(
        reports.Count,
        reports.Count(report => report.Result == Outcome.Win),
        reports.Average(report => report.Seconds),
        reports.Average(report => report.KillShare),
        reports.Average(report => report.Hits));

    public override string ToString() =>
        $"{Wins,2} of {Flights} won, {Seconds,3:0} s, {KillShare * 100,3:0}% of the kills, {Hits:0.0} hits";
}
