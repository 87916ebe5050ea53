/*
 * Flies a match at stage 5 until the boss shows, then flies on, and expects the frame watch to
 * have noted nothing loaded during the fight.
 */
using Quorvane.Desktop;

namespace Quorvane.Tests;

/// <summary>Plays through the real painter with nothing loaded beforehand.</summary>
[Collection(nameof(OffscreenCanvas))]
public sealed class FightLoadingTests
{
    [Fact]
    public void A_stage_with_its_boss_parses_no_file_and_rasterises_no_picture()
    {
        using var watch = new FrameWatch();
        using var game = GameRun.InMatch(new MatchSetup { Stage = 5, Level = 70 }, setup: watch.Setup);
        var pilot = new Autopilot(game);

        pilot.FlyFor(300, until: game.Shows<Boss>);
        Assert.True(game.Shows<Boss>());
        pilot.Fly();

        Assert.Empty(watch.LoadedInFights);
    }
}
