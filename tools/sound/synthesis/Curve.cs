namespace Quorvane.Sound;

/// <summary>A value that changes over the seconds of a sound, such as a pitch or a cut-off. A plain number is a flat curve.</summary>
internal readonly record struct Curve(Func<double, double> At)
{
    public static implicit operator Curve(double value) => new(_ => value);

    public static Curve operator *(Curve a, Curve b) => new(time => a.At(time) * b.At(time));

    /// <summary>Moves at an even musical pace, then stays.</summary>
    public static Curve Glide(double from, double to, double seconds) =>
        new(time => time >= seconds ? to : from * Math.Pow(to / from, time / seconds));

    /// <summary>Moves fast at first and has all but settled after the given time.</summary>
    public static Curve Drop(double from, double to, double seconds) => new(time => to + (from - to) * Math.Exp(-4 * time / seconds));

    /// <summary>A factor that swings around 1, setting in over the onset.</summary>
    public static Curve Wobble(double hertz, double depth, double onset = 0) =>
        new(time => 1 + depth * (time < onset ? time / onset : 1) * Math.Sin(Math.Tau * hertz * time));
}
