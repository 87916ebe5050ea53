namespace Quorvane.Sound;

/// <summary>The rise and fall of a sound, from silence to silence.</summary>
internal readonly record struct Envelope(double Seconds, Curve Level)
{
    /// <summary>A struck thing: up at once, then dying away.</summary>
    public static Envelope Strike(double decay, double attack = 0.002) =>
        new(attack + decay, new(time => time < attack ? time / attack : Fall((time - attack) / decay)));

    /// <summary>A held note that sinks to its sustain level and dies away once let go.</summary>
    public static Envelope Hold(double seconds, double attack, double release, double sustain = 1) =>
        new(seconds + release, Drop(1, sustain, 0.4) * new Curve(time =>
            Math.Min(1, time / attack) * Fall(Math.Max(0, time - seconds) / release)));

    /// <summary>Grows ever faster towards its peak, then dies away.</summary>
    public static Envelope Swell(double rise, double release = 0.08) =>
        new(rise + release, new(time => time < rise ? Math.Pow(time / rise, 2) : Fall((time - rise) / release)));

    private static double Fall(double progress) => Math.Exp(-3.5 * progress) * (1 - progress);
}
