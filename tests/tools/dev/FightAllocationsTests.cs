namespace Quorvane.Tests;

public sealed class FightAllocationsTests
{
    [Fact]
    public void A_stage_under_way_allocates_nothing_in_the_frames_that_bring_nothing_new_onto_the_field()
    {
        using var fight = new FightAllocations(stage: 10, onEveryThread: false);
        var match = fight.Game.Rules.MatchData;
        var (kills, coins, hits, powerUps) = (match.EnemyDestroy, match.CoinColect, match.DamagedCount, match.PowerUpColect);
        fight.Count(FightAllocations.CountedFrames);

        var allocating = fight.Frames.Index().Where(frame => frame.Item.Bytes > 0 && !frame.Item.BroughtNewcomer);
        Assert.Equal([], allocating.Select(frame => (At: frame.Index, frame.Item.Bytes)));
        Assert.Contains(fight.Frames, frame => frame.BroughtNewcomer);
        Assert.Equal(
            (true, true, true, true),
            (match.EnemyDestroy > kills, match.CoinColect > coins, match.DamagedCount > hits, match.PowerUpColect > powerUps));
    }
}
