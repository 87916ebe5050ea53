/*
 * Completes chosen missions of the first stage and reads its star grid as text, a star for a
 * filled place and a dash for an empty one.
 */
namespace Quorvane.Tests;

public sealed class RowTests
{
    /// <summary>
    /// Missions come in threes per mode, and stars fill from the left: 0 and 2 give "**-", 4 gives
    /// "*--". Without a mission from 3 to 5 the last three places stay hidden.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, "*-----")]
    [InlineData(new[] { 0, 2, 4 }, "**-*-----")]
    [InlineData(new[] { 0, 1, 2, 3, 6, 8 }, "****--**-")]
    public void A_stage_counts_its_stars_by_mode_and_shows_hell_once_hard_has_one(int[] missionsDone, string expected)
    {
        using var game = GameRun.AtHome(save =>
            Array.ForEach(missionsDone, mission => save.ListStages[0].MissionsStatus[mission].IsComplete = true));
        game.TapAndSettle(game.Menu.Home.ButtonPlay);

        var grid = game.Menu.SelectStage.MissionPoints[0].NineStars;
        var shown = grid.Stars.Where(star => star.Node.Active);
        Assert.Equal(expected, string.Concat(shown.Select(star => star.Picture == grid.SpriteStarY ? '*' : '-')));
    }
}
