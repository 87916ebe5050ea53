namespace Quorvane.Platform;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>The next frame.</summary>
    public static Wait Frame => default;

    /// <summary>The end of this frame, after layout.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>The first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>The end of work on another thread, whether it succeeds or fails.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs another routine as a part of this one.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    Until,
    Routine,
}
