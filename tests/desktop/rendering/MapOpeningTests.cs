using Quorvane.Desktop;

namespace Quorvane.Tests;

/// <summary>Opens the stage map through the real painter, which draws a locked stage grey.</summary>
[Collection(nameof(OffscreenCanvas))]
public sealed class MapOpeningTests
{
    /// <summary>A new save, and one in the second sector, whose locked stages run on into the third.</summary>
    [Theory]
    [InlineData(1, "bosses/boss1/hull")]
    [InlineData(15, "bosses/boss5/hull")]
    public void Every_grey_picture_of_the_opening_map_has_a_grey_draft_from_the_menus_loading(int reached, string lockedBoss)
    {
        using var watch = new FrameWatch();
        var ordered = new List<(string Name, bool OnTheMap)>();
        var isOnTheMap = false;
        watch.Painter.Rasterising += name =>
        {
            lock (ordered)
            {
                ordered.Add((name, isOnTheMap));
            }
        };
        using var game = GameRun.AtHome(
            save =>
            {
                GameRun.Reach(save, reached);
                save.CurrentStage = reached - 1;
            },
            watch.Setup);
        game.WaitUntil(() => !watch.Painter.IsPreparing);

        isOnTheMap = true;
        game.Tap(game.Menu.Home.ButtonPlay);
        game.Wait(1);

        lock (ordered)
        {
            var drafted = Grey(ordered.Where(it => !it.OnTheMap).Select(it => it.Name));
            var shown = Grey(ordered.Where(it => it.OnTheMap).Select(it => it.Name));
            Assert.Contains(lockedBoss, drafted);
            Assert.Contains($"map/sector{(reached + 9) / 10}-ringed", drafted);
            var planetsAndBosses = shown.Where(name => name.StartsWith("map/", StringComparison.Ordinal) || name.Contains("boss"));
            Assert.Empty(planetsAndBosses.Except(drafted));
        }
    }

    /// <summary>The pictures of the grey rasters among those ordered, which are named with their scale.</summary>
    private static List<string> Grey(IEnumerable<string> ordered) =>
    [
        .. from name in ordered
        where name.EndsWith(" grey", StringComparison.Ordinal)
        select name[..name.LastIndexOf(" x", StringComparison.Ordinal)],
    ];
}
