/*
 * Holds the VIP tables and turns points into a rank, which then selects the daily limits and
 * costs. The lists run in rank order from 0, so an entry must keep its position in each of them.
 */
namespace Quorvane;

public sealed partial class DataManager
{
    /// <summary>The VIP points that reach each rank.</summary>
    public IReadOnlyList<int> VipPointRequire { get; } = [100, 500, 1000, 2000, 5000, 10000, 20000];

    public IReadOnlyList<int> VipRewardCoin { get; } = [0, 1000, 5000, 10000, 20000, 50000, 100000];

    public IReadOnlyList<int> VipRewardGem { get; } = [0, 50, 200, 500, 1000, 2000, 5000];

    /// <summary>The <see cref="CardType"/> whose third level each rank's reward unlocks; -1 for none.</summary>
    public IReadOnlyList<int> VipRewardCard { get; } = [-1, 1, 2, 3, 4, 5, 6];

    public int NumQuest => ByVipRank(5, 5, 6, 6, 6, 6, 6);

    /// <summary>Revives in one match.</summary>
    public int SecondChange => ByVipRank(1, 1, 2, 2, 3, 3, 3);

    public int MaxEnergy => ByVipRank(20, 25, 25, 30, 30, 35, 35);

    public int StarChestRequire => ByVipRank(10, 9, 9, 8, 8, 8, 7);

    public void AddVipPoint(int points)
    {
        Profile.VipPoint = Utilss.AddClamped(Profile.VipPoint, points);
        var reached = VipPointRequire.Count(threshold => Profile.VipPoint >= threshold);
        // Below the first threshold the count is 0 and would give rank -1, so the saved rank stays
        // as it is.
        if (reached > 0)
        {
            // With 600 points the thresholds 100 and 500 are met, so the rank is 1.
            Profile.VipRank = reached - 1;
        }
    }

    private static int ByVipRank(params ReadOnlySpan<int> values) => values[Math.Clamp(Profile.VipRank, 0, MyConst.MAX_VIP_RANK)];
}
