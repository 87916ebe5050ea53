/*
 * Opens the online reward dialog once per test and checks each slot on both sides of its time
 * limit: refused with a toast before it, paid a single time after it.
 */
namespace Quorvane.Tests;

public sealed class OnlineRewardTests : IDisposable
{
    private readonly GameRun _game = GameRun.AtHome(save => save.GameConfig.EnableOnlineReward = true);
    private readonly OnlineRewardItem[] _slots;

    public OnlineRewardTests()
    {
        _game.Tap(_game.Find<Home>().ButtonOnlineReward);
        _slots = _game.WaitForDialog<DialogOnlineReward>().OnlineRewardItems;
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, 600, "TICKET", 1)]
    [InlineData(2, 1200, "NORMAL_BOX", 1)]
    [InlineData(3, 1800, "NORMAL_BOX", 1)]
    [InlineData(4, 2700, "GEM", 20)]
    [InlineData(5, 3600, "SUPER_BOX", 1)]
    public void A_slot_opens_at_its_time_and_pays_once(int id, int seconds, string kind, int amount)
    {
        var (slot, holdings) = (_slots[id - 1], new Holdings(_game.Profile));
        // One second short: slot 1 is tried at 599 of 600 seconds, and the two-second wait below
        // carries it over the limit.
        _game.Save.TimeOnline = seconds - 1;
        _game.Tap(slot.Button);
        Assert.Empty(holdings.Gains);
        Assert.Equal(Material.Grey, slot.ImageClaim.Material);
        // Whole hours use another format: 2700 seconds read "45 minute", 3600 read "01h 0m".
        Assert.Equal($"play for {(id == 5 ? "01h 0m" : $"{seconds / 60} minute")} today to claim this.", _game.ToastText);

        _game.Wait(2);
        Assert.Equal(Material.Normal, slot.ImageClaim.Material);
        _game.Tap(slot.Button);
        // The second tap must add nothing to the gains or the reports.
        _game.Tap(slot.Button);
        Assert.Equal(new() { [kind] = amount }, holdings.Gains);
        Assert.Same(slot, Assert.Single(_slots, other => other.ImageBlur.Node.Active));
        Assert.Single(_game.Reports.Names(), $"claim_online_reward_{id}");
    }
}
