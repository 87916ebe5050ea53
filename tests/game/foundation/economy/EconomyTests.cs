/*
 * Checks the money side of the rules: VIP ranks, progress, balances, upgrade prices, card bonuses,
 * power scores, the free box and weighted draws. Tests set up the save record that RulesTest
 * provides and compare the figures that DataManager derives from it. Those that read prices, cards
 * or scores call ImportData first.
 */
namespace Quorvane.Tests;

public sealed class EconomyTests : RulesTest
{
    [Theory]
    [InlineData(499, 0, 20, 5, 1, 10)]
    [InlineData(500, 1, 25, 5, 1, 9)]
    [InlineData(1000, 2, 25, 6, 2, 9)]
    [InlineData(9999, 4, 30, 6, 3, 8)]
    [InlineData(int.MaxValue, 6, 35, 6, 3, 7)]
    public void VIP_points_set_the_rank_and_its_limits(int points, int rank, int energy, int quests, int revives, int chestStars)
    {
        Rules.AddVipPoint(points);

        Assert.Equal(
            (rank, energy, quests, revives, chestStars),
            (Profile.VipRank, Rules.MaxEnergy, Rules.NumQuest, Rules.SecondChange, Rules.StarChestRequire));
    }

    /// <summary>
    /// The row with 70 cleared stages tests the caps: the last stage stays at index 69 and the
    /// stuck level at 70. Stars equal cleared stages because OpenStages completes only the first
    /// mission of each.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 4000)]
    [InlineData(1, 0, 2, 4000)]
    [InlineData(12, 11, 13, 8000)]
    [InlineData(70, 69, 70, 30000)]
    public void Progress_follows_the_cleared_stages(int cleared, int lastComplete, int stuckLevel, int boosterPrice)
    {
        OpenStages(cleared);

        Assert.Equal(
            (Math.Min(cleared, 69), lastComplete, stuckLevel, boosterPrice, cleared),
            (Rules.LastStage, Rules.LastCompleteStage, Rules.StuckLevel, Rules.PriceBooster, Rules.CountStars));
    }

    [Fact]
    public void Earning_stops_at_the_largest_balance()
    {
        Rules.EarnGold("play-game", int.MaxValue);
        Rules.SpentGold("upgrade-part", 7);
        Rules.EarnGem("spin", 30);
        Rules.SpentGem("open-box", 10);
        Rules.EarnTicket("spin", 2);
        Rules.SpentTicket("spin", 1);

        // Ending exactly 7 below the largest value shows that the earning stopped there and did
        // not wrap into a negative balance.
        Assert.Equal((int.MaxValue - 7, 20, 1), (Profile.Coin, Profile.Gem, Profile.Ticket));
    }

    [Fact]
    public void Every_level_of_every_part_has_a_rising_price()
    {
        Rules.ImportData();
        (Func<int, int, int> Price, int Parts)[] tables =
            [(Rules.GetUpgradePriceShip, 8), (Rules.GetUpgradePriceTinyShip, 8), (Rules.GetUpgradePricePowercore, 4)];

        foreach (var (price, parts) in tables)
        {
            // Level 0 is compared with level -1, so the price functions must accept -1 and return
            // less for it than for level 0.
            Assert.All(Enumerable.Range(0, parts), id =>
                Assert.All(Enumerable.Range(0, 71), level => Assert.True(price(id, level) > price(id, level - 1))));
        }
    }

    [Fact]
    public void Unlocked_card_levels_add_up()
    {
        Rules.ImportData();
        Profile.CardsInfo[(int)CardType.LUCKY].IsUnlock = [true, false, true];
        var luck = Rules.CardsData.Params[(int)CardType.LUCKY].CardValues;

        // The locked middle level adds nothing. The cards add a percentage of the base rate, and
        // with a base of 20 that is their sum divided by 5: a sum of 10 would give 22.
        Assert.Equal(20 + (luck[0] + luck[2]) / 5, new CharacterInfo { DeadDropRate = 20 }.GetDeadDropRate(), 0.001f);
        Assert.Equal(0.7f, Rules.GetMagnetRange());
        Rules.ListBoosters[(int)BoosterType.MAGNET] = true;
        Assert.Equal(10, Rules.GetMagnetRange());
    }

    /// <summary>
    /// The scores are 120, the hit points 100 + 2 × 10, plus a multiple of 1600. Ships 0, 2 and 7
    /// get 1, 3 and 2 times that, and the escorts 2, 1 and 1.2 times.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1720, 3320)]
    [InlineData(2, 1, 4920, 1720)]
    [InlineData(7, 0, 3320, 2040)]
    public void Power_scores_weigh_each_parts_weapons(int id, int rank, int ship, int escort)
    {
        Rules.ImportData();
        var part = new Part { Id = id, Level = 10, Rank = rank };
        var gun = new PartInfo { Hp = 100, IncreaseHp = 2, Damage = 10, IncreaseDamage = 1, AttackSpeed = 0.5f, MaxBulletAmount = 4 };

        Assert.Equal((ship, escort), (PowerScore.OfShip(part, [gun, new(), gun]), PowerScore.OfEscort(part, gun)));
    }

    [Fact]
    public void The_free_box_comes_back_after_half_an_hour()
    {
        Assert.True(Rules.IsFreeBoxAvailable);
        Data.TimeOpenBox = PackedTime.Now;
        Time.Advance(TimeSpan.FromSeconds(1799));
        Assert.False(Rules.IsFreeBoxAvailable);
        Time.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Rules.IsFreeBoxAvailable);
    }

    [Fact]
    public void What_weights_lack_of_a_hundred_falls_to_the_first_index()
    {
        // The weights add up to 40, and the missing 60 go to index 0, which makes 70 percent.
        // Index 2 keeps 30, about 3000 of 10000 draws, and index 1 must not appear.
        var draws = Enumerable.Range(0, 10000).CountBy(_ => Rules.RandomId([10, 0, 30])).ToDictionary();

        Assert.Equal([0, 2], draws.Keys.Order());
        Assert.InRange(draws[2], 2850, 3150);
    }
}
