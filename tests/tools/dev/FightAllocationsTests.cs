/*
 * Counts what two staged fights allocate and fails if a frame that brought no newcomer allocated
 * anything. Each test notes the match's counters, counts frames through one fight, and hands the
 * recorded frames to the shared filter at the end. The counters are then compared with the earlier
 * values, so a fight in which nothing happened can't pass as one that allocates nothing.
 */
namespace Quorvane.Tests;

/// <summary>Tests that run alone: beside other tests, their work shows now and then in a game thread's count of its allocations.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;

[Collection(nameof(Alone))]
public sealed class FightAllocationsTests
{
    [Fact]
    public void A_stage_under_way_allocates_nothing_in_the_frames_that_bring_nothing_new_onto_the_field()
    {
        using var fight = new FightAllocations(stage: 10, onEveryThread: false);
        var match = fight.Game.Rules.MatchData;
        var (kills, coins, hits, powerUps) = (match.EnemyDestroy, match.CoinColect, match.DamagedCount, match.PowerUpColect);
        fight.Count(FightAllocations.CountedFrames);

        Assert.Equal([], QuietFramesThatAllocate(fight));
        // Newcomers excuse a frame in the filter, so this shows that the run did meet some.
        Assert.Contains(fight.Frames, frame => frame.BroughtNewcomer);
        Assert.Equal(
            (true, true, true, true),
            (match.EnemyDestroy > kills, match.CoinColect > coins, match.DamagedCount > hits, match.PowerUpColect > powerUps));
    }

    [Fact]
    public void A_skilled_escorts_blast_rockets_and_the_rams_of_a_later_stage_allocate_nothing_either()
    {
        using var fight = new FightAllocations(stage: 55, onEveryThread: false);
        var match = fight.Game.Rules.MatchData;
        var (kills, hits, blasts) = (match.EnemyDestroy, match.DamagedCount, 0);
        for (var frame = 0; frame < FightAllocations.CountedFrames; frame++)
        {
            fight.Count(1);
            // Sums what is present after each frame, so one blast may be counted several times;
            // only a sum above zero matters.
            blasts += Scenes.FindAll<FollowTargetBulletAdvance>().Count;
        }

        Assert.Equal([], QuietFramesThatAllocate(fight));
        Assert.Equal((true, true, true), (blasts > 0, match.EnemyDestroy > kills, match.DamagedCount > hits));
    }

    /// <summary>
    /// Keeps each frame's position for the failure message: bytes of 0, 48 and 64, the last with a
    /// newcomer, give only (1, 48).
    /// </summary>
    private static IEnumerable<(int At, long Bytes)> QuietFramesThatAllocate(FightAllocations fight) =>
        fight.Frames.Index()
            .Where(frame => frame.Item.Bytes > 0 && !frame.Item.BroughtNewcomer)
            .Select(frame => (frame.Index, frame.Item.Bytes));
}
