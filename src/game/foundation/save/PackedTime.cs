namespace Quorvane;

/// <summary>The save record's time stamps: UTC ticks with the top bit set to mark a local time. 0 stands for never.</summary>
public static class PackedTime
{
    private const long TicksMask = 0x3FFF_FFFF_FFFF_FFFF;

    public static long Now => Pack(Clock.Now);

    public static long Pack(DateTime local) =>
        (local.Ticks - Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)).Ticks) | long.MinValue;

    /// <summary>Whether a stamp holds a date: it is neither never nor damaged.</summary>
    public static bool IsDate(long stamp) => stamp != 0 && (stamp & TicksMask) <= DateTime.MaxValue.Ticks;

    /// <summary>Whether a stamp was set but holds no date.</summary>
    public static bool IsDamaged(long stamp) => stamp != 0 && !IsDate(stamp);

    /// <summary>The local time of a stamp; one that holds no date reads as the first moment of year 1.</summary>
    public static DateTime ToLocal(long stamp) =>
        IsDate(stamp) ? TimeZoneInfo.ConvertTimeFromUtc(new DateTime(stamp & TicksMask, DateTimeKind.Utc), Clock.Zone) : DateTime.MinValue;

    /// <summary>Seconds from a stamp to now: negative for one in the future, and vast for never.</summary>
    public static double SecondsSince(long stamp) => (Clock.Now - ToLocal(stamp)).TotalSeconds;
}
