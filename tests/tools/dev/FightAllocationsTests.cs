namespace Quorvane.Tests;

public sealed class FightAllocationsTests
{
    [Fact]
    public void A_stage_under_way_allocates_nothing_in_the_frames_that_bring_nothing_new_onto_the_field()
    {
        using var fight = new FightAllocations(stage: 10, onEveryThread: false);
        var match = fight.Game.Rules.MatchData;
        var (kills, coins, hits) = (match.EnemyDestroy, match.CoinColect, match.DamagedCount);
        fight.Count(FightAllocations.CountedFrames);

        Assert.Equal([], fight.Frames.Select((frame, index) => (frame.Bytes, index)).Where(frame => frame.Bytes > 0 && !IsNew(frame.index)));
        Assert.Contains(fight.Frames, frame => frame.BroughtNewcomer);
        Assert.Equal((true, true, true), (match.EnemyDestroy > kills, match.CoinColect > coins, match.DamagedCount > hits));

        bool IsNew(int index) => fight.Frames[index].BroughtNewcomer;
    }
}
