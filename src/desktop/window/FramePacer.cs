namespace Quorvane.Desktop;

/// <summary>Says how many of the game's fixed frames are due, whatever the display's rate.</summary>
public sealed class FramePacer(TimeProvider time)
{
    public const int MostCatchUp = 5;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    private readonly long _start = time.GetTimestamp();
    private TimeSpan _next;

    /// <summary>How long there is nothing to do.</summary>
    public TimeSpan Idle => TimeSpan.FromTicks(Math.Max(0, (_next - Now).Ticks));

    private TimeSpan Now => time.GetElapsedTime(_start);

    /// <summary>Counts the due frames as played, and drops those beyond <see cref="MostCatchUp"/>.</summary>
    public int TakeDue()
    {
        var due = Math.Max(0, Math.Floor((Now - _next) / Frame) + 1);
        _next += Frame * due;
        return (int)Math.Min(due, MostCatchUp);
    }

    /// <summary>Forgets the time that has passed, after the game has stood still.</summary>
    public void Restart() => _next = Now;
}
