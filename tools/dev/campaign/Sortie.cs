namespace Quorvane.Dev;

/// <summary>One match of a campaign: where, in which craft, and how it went.</summary>
/// <param name="Match">The stage, the mode and the craft, with the level of the ship.</param>
/// <param name="IsReplay">Whether the stage had been cleared before.</param>
/// <param name="Flight">How it went.</param>
public sealed record Sortie(MatchSetup Match, bool IsReplay, FlightReport Flight)
{
    public bool IsWon => Flight.Result == Outcome.Win;

    public override string ToString() =>
        $"stage {Match.Stage,2} {MatchSetup.Modes[Match.Mode],-6} ship {Match.Ship} escort {Match.Escort} level {Match.Level,2}: {Flight}";
}
