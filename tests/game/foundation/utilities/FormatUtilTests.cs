/*
 * Pins the exact strings that FormatUtil makes from seconds and amounts, and the direction in
 * which Utilss measures angles, with one row per boundary.
 */
namespace Quorvane.Tests;

public sealed class FormatUtilTests
{
    /// <summary>
    /// 90061 seconds are 1 day, 1 hour, 1 minute and 1 second: the detail form keeps counting hours
    /// to 25, while the others switch to days. Negative times read as zero.
    /// </summary>
    [Theory]
    [InlineData(-3, "00:00", "00:00:00", "00:00:00", "0 SECOND")]
    [InlineData(45, "00:45", "00:00:45", "00:00:45", "45 SECOND")]
    [InlineData(125, "02:05", "00:02:05", "00:02:05", "2 MINUTE")]
    [InlineData(3600, "01H 00M", "01:00:00", "01:00:00", "01H 0M")]
    [InlineData(86399, "23H 59M", "23:59:59", "23:59:59", "23H 59M")]
    [InlineData(90061, "1D 1H", "1D 1H", "25:01:01", "1D 1H")]
    public void Times_read_as_countdowns(long seconds, string countdown, string onlineReward, string detail, string leagues)
    {
        Assert.Equal(countdown, FormatUtil.FormatTime(seconds));
        Assert.Equal(onlineReward, FormatUtil.FormatTime(seconds, isOnlineReward: true));
        Assert.Equal(detail, FormatUtil.FormatTimeDetail(seconds));
        Assert.Equal(leagues, FormatUtil.FormatTimeLeagues(seconds));
    }

    /// <summary>
    /// Short amounts are cut, not rounded, at 9999 (9.9K), yet 999999999 reads 1B. High scores stay
    /// in full until 10000, and negative amounts keep their sign only as money.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5", "0", "0")]
    [InlineData(999, "999", "999", "999")]
    [InlineData(9999, "9.9K", "9,999", "9,999")]
    [InlineData(10000, "10K", "10,000", "10K")]
    [InlineData(999999, "999.9K", "999,999", "999.9K")]
    [InlineData(1234567, "1.2M", "1,234,567", "1.2M")]
    [InlineData(999999999, "1B", "999,999,999", "1B")]
    [InlineData(1000000000000, "1T", "1,000,000,000,000", "1T")]
    public void Amounts_read_in_full_and_short(long amount, string money, string detail, string highScore)
    {
        Assert.Equal(money, FormatUtil.FormatMoney(amount));
        Assert.Equal(detail, FormatUtil.FormatMoneyDetail(amount));
        Assert.Equal(highScore, FormatUtil.FormatHighScore(amount));
    }

    /// <summary>
    /// Turning clockwise from right to up passes down and left, hence 270; a zero vector yields 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 270)]
    [InlineData(-1, 0, 90)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 180)]
    [InlineData(0, 0, 0)]
    public void Angles_to_up_are_clockwise(float x, float y, float degrees) =>
        Assert.Equal(degrees, Utilss.AngleBetweenVectors(new(x, y), Vector2.UnitY), 0.001f);
}
