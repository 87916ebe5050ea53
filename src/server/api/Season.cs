namespace Quorvane.Server;

/// <summary>A PvP season: one week, from Monday 00:00 UTC. Times are in seconds.</summary>
internal sealed record Season(long SeasonId, double SeasonTimeRemain, long SeasonLength)
{
    private const long Length = 7 * 24 * 60 * 60;

    private static readonly DateTimeOffset FirstMonday = new(2026, 1, 5, 0, 0, 0, TimeSpan.Zero);

    public static Season At(DateTimeOffset time)
    {
        var (seasons, elapsed) = Math.DivRem(Math.Max(0, (long)(time - FirstMonday).TotalSeconds), Length);
        return new Season(seasons + 1, Length - elapsed, Length);
    }
}
