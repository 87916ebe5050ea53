using static System.FormattableString;

namespace Quorvane;

/// <summary>Turns seconds and amounts into the texts shown on screen, the same in every language. A negative time reads as none.</summary>
public static class FormatUtil
{
    private static readonly string[] Percents = [.. Enumerable.Range(0, 101).Select(percent => Invariant($"{percent}%"))];

    /// <summary>A countdown: 02:05, 01H 02M, 1D 1H. The online rewards show hh:mm:ss below a day.</summary>
    public static string FormatTime(long seconds, bool isOnlineReward = false) => Split(seconds) switch
    {
        var (hours, _, _) when hours >= 24 => $"{hours / 24}D {hours % 24}H",
        _ when isOnlineReward => FormatTimeDetail(seconds),
        (0, var minutes, var rest) => $"{minutes:00}:{rest:00}",
        var (hours, minutes, _) => $"{hours:00}H {minutes:00}M",
    };

    /// <summary>hh:mm:ss, with hours never folded into days.</summary>
    public static string FormatTimeDetail(long seconds)
    {
        var (hours, minutes, rest) = Split(seconds);
        return $"{hours:00}:{minutes:00}:{rest:00}";
    }

    /// <summary>A rough duration: 45 SECOND, 2 MINUTE, 01H 1M, 1D 1H.</summary>
    public static string FormatTimeLeagues(long seconds) => Split(seconds) switch
    {
        var (hours, _, _) when hours >= 24 => FormatTime(seconds),
        (0, 0, var rest) => $"{rest} SECOND",
        (0, var minutes, _) => $"{minutes} MINUTE",
        var (hours, minutes, _) => $"{hours:00}H {minutes}M",
    };

    /// <summary>1,234,567; a negative amount reads as 0.</summary>
    public static string FormatMoneyDetail(long amount) => Invariant($"{Math.Max(0, amount):N0}");

    /// <summary>999, 1.2K, 12.3M, 2B, 1T.</summary>
    public static string FormatMoney(long amount)
    {
        var (unit, letter) = (float)amount switch
        {
            >= 1e12f => (1e12f, "T"),
            >= 1e9f => (1e9f, "B"),
            >= 1e6f => (1e6f, "M"),
            >= 1e3f => (1e3f, "K"),
            _ => (1, ""),
        };
        return Invariant($"{Floor2(amount / unit)}{letter}");
    }

    /// <summary>In full up to 9,999 and short from 10K.</summary>
    /// <summary>A share in whole percent, such as 75%; those from 0 to 100 are written once, as a shield counts them every frame.</summary>
    public static string FormatPercent(int percent) => percent is >= 0 and <= 100 ? Percents[percent] : Invariant($"{percent}%");

    public static string FormatHighScore(long score) => score > 9999 ? FormatMoney(score) : FormatMoneyDetail(score);

    /// <summary>Cuts a value down to one decimal.</summary>
    public static float Floor2(float value) => MathF.Floor(value * 10) / 10;

    private static (long Hours, long Minutes, long Seconds) Split(long seconds) =>
        seconds < 0 ? default : (seconds / 3600, seconds / 60 % 60, seconds % 60);
}
