/*
 * Plays campaign stages and single flights to check that difficulty and upgrades stay in balance.
 */
namespace Quorvane.Tests;

/// <summary>A sample of what <c>./dev balance</c> measures in full.</summary>
public sealed class BalanceTests
{
    [Fact]
    public void A_new_player_passes_the_first_star_gate_on_what_the_first_sector_pays()
    {
        using var campaign = new Campaign(seed: 1);
        var log = campaign.Play(stages: 11);

        Assert.Equal(11, log.Cleared);
        // Eleven sorties would mean no defeat at all; up to nine repeats are allowed.
        Assert.InRange(log.Sorties.Count, 11, 20);
        Assert.InRange(log.Victories.Last().Match.Level, 5, 16);
    }

    [Theory]
    [InlineData(30, 0, 0, false, Outcome.Lose)]
    [InlineData(30, 0, 20, false, Outcome.Win)]
    [InlineData(30, 0, 20, true, Outcome.Lose)]
    [InlineData(55, 2, 70, false, Outcome.Win)]
    public void A_stage_takes_both_upgrades_and_steering(int stage, int mode, int level, bool isStill, Outcome outcome)
    {
        // The second and third cases differ only in standing still, which alone turns the win into
        // a loss.
        var flight = new TestFlight(new MatchSetup { Stage = stage, Mode = mode, Level = level }, IsStill: isStill);

        Assert.Equal(outcome, flight.Fly().Result);
    }
}
