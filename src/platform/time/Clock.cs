namespace Quorvane.Platform;

/// <summary>The current engine's clocks, in seconds: game time, which the time scale stretches, real time, and the calendar.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The real length of every frame.</summary>
    public const float UnscaledDelta = 1f / FramesPerSecond;

    public const float FixedDelta = 0.02f;

    /// <summary>The game time that passes in this frame.</summary>
    public static float Delta => Engine.Current.Time.Delta;

    /// <summary>Game time since the start.</summary>
    public static double Time => Engine.Current.Time.Scaled;

    public static double UnscaledTime => Engine.Current.Time.Unscaled;

    public static long Frame => Engine.Current.Time.Frame;

    /// <summary>How fast game time runs from the next frame on: 0 holds it, 1 is real time.</summary>
    public static float Scale
    {
        get => Engine.Current.Time.Scale;
        set => Engine.Current.Time.Scale = value;
    }

    /// <summary>Stands game time still whatever the scale, which stays the game's own to set.</summary>
    public static bool IsHeld
    {
        get => Engine.Current.Time.IsHeld;
        set => Engine.Current.Time.IsHeld = value;
    }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Engine.Current.Setup.Time.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Engine.Current.Setup.Time.GetUtcNow().UtcDateTime;

    public static TimeZoneInfo Zone => Engine.Current.Setup.Time.LocalTimeZone;
}

internal sealed class FrameTime
{
    /// <summary>Sums of frame times fall a hair short of round numbers; a deadline this near has been reached.</summary>
    public const double Slack = 1e-5;

    public float Scale { get; set; } = 1;

    public bool IsHeld { get; set; }

    public float Delta { get; private set; }

    public double Scaled { get; private set; }

    public double Unscaled => (double)Frame / Clock.FramesPerSecond;

    public long Frame { get; private set; }

    public double Read(bool unscaled) => unscaled ? Unscaled : Scaled;

    public void Advance()
    {
        Frame++;
        float scale = IsHeld ? 0 : Scale;
        Delta = Clock.UnscaledDelta * scale;
        Scaled += (double)scale / Clock.FramesPerSecond;
    }
}
