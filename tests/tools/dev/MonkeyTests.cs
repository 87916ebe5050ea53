/*
 * Plays a long seeded run that must end without errors, then checks the detection itself by
 * planting faults that the walk home must report.
 */
namespace Quorvane.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void A_short_run_from_every_save_meets_no_error()
    {
        var run = MonkeyRun.Play(frames: 40_000, seed: 1);

        Assert.True(run.Errors.Count == 0, string.Join("\n\n", run.Errors));
        // A run that got stuck early might meet no error either, so it must also have recorded at
        // least 25 screens.
        Assert.InRange(run.Screens.Count, 25, int.MaxValue);
    }

    [Theory]
    [InlineData("No way out of")]
    [InlineData("has -1 gems")]
    [InlineData("[ERROR KEY lost]")]
    [InlineData("time runs at 0")]
    public void A_planted_fault_is_noticed(string complaint)
    {
        using var game = GameRun.AtHome();
        var about = game.Dialogs.DialogAboutUs;
        about.Show();
        game.Step();
        // The expected complaint also picks the fault; a text without an arm of its own falls to
        // the last one, which plants the unknown key.
        Action plant = complaint switch
        {
            "No way out of" => () => about.Node.AllInChildren<Button>().ForEach(button => button.Enabled = false),
            "has -1 gems" => () => game.Profile.Gem = -1,
            "time runs at 0" => () => Clock.Scale = 0,
            _ => () => about.Node.GetInChildren<Label>()!.Key = "lost",
        };
        plant();

        var failure = Assert.Throws<InvalidOperationException>(() => WayHome.Walk(new Paw(game, new MonkeyRun(), [])));
        Assert.Contains(complaint, failure.Message);
    }
}
