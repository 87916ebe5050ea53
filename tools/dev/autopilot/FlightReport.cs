using System.Text.Json;

namespace Quorvane.Dev;

public enum Outcome
{
    Win,
    Lose,

    /// <summary>Neither won nor lost in far longer than any stage lasts.</summary>
    Stuck,
}

/// <summary>How one match of the autopilot's went.</summary>
public sealed record FlightReport(Outcome Result, float Seconds, int Kills, int Total, int Hits)
{
    public double KillShare => (double)Kills / Math.Max(Total, 1);

    public override string ToString() => $"{Result,-5} {Seconds,3:0} s, {Kills,3} of {Total,3} kills, {Hits,2} hits";

    public string ToJson() => JsonSerializer.Serialize(
        new { result = $"{Result}".ToLowerInvariant(), seconds = MathF.Round(Seconds, 1), kills = Kills, total = Total, hits = Hits });
}
