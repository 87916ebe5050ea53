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

    public static TimeZoneInfo Zone => Engine.Current.Setup.Time.LocalTimeZone;
}
