namespace Quorvane.Sound;

/// <summary>The sources that every sound starts from. Pitches are in hertz.</summary>
internal static class Oscillators
{
    public static Signal Sine(Curve pitch) => Wave(pitch, 0, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Signal Saw(Curve pitch, double startPhase = 0.5) => Wave(pitch, startPhase, Ramp);

    /// <summary>A square wave, or a thinner pulse at a smaller width.</summary>
    public static Signal Pulse(Curve pitch, double width = 0.5) =>
        Wave(pitch, 0, (phase, step) => Ramp(phase, step) - Ramp((phase + width) % 1, step));

    /// <summary>Three saws slightly out of tune with each other.</summary>
    public static Signal Saws(Curve pitch, double detune = 0.006) =>
        (Saw(pitch) + Saw(pitch * (1 + detune), 0.2) * 0.6 + Saw(pitch * (1 - detune * 0.83), 0.65) * 0.6) * 0.5;

    /// <summary>A sine bent by a second one: whole ratios sound like keys, the others like metal.</summary>
    public static Signal Fm(Curve pitch, double ratio, Curve depth) =>
        (Phase(pitch, 0) * Math.Tau + Sine(pitch * ratio) * depth).Map((angle, _) => Math.Sin(angle));

    /// <summary>White noise, the same for the same seed.</summary>
    public static Signal Noise(int seed) => new(() =>
    {
        var random = new Random(seed);
        return _ => random.NextDouble() * 2 - 1;
    });

    /// <summary>Scattered single ticks, so many a second: sparks and debris once they are filtered.</summary>
    public static Signal Crackle(int seed, Curve rate) =>
        Noise(seed).Map((sample, time) => Math.Abs(sample) * Clip.Rate < rate.At(time) ? 12 * sample * Clip.Rate / rate.At(time) : 0);

    private static Signal Phase(Curve pitch, double start) => new(() =>
    {
        var phase = start;
        return time => phase = (phase + pitch.At(time) / Clip.Rate) % 1;
    });

    private static Signal Wave(Curve pitch, double startPhase, Func<double, double, double> shape) =>
        Phase(pitch, startPhase).Map((phase, time) => shape(phase, pitch.At(time) / Clip.Rate));

    // The jump is rounded off over one sample on each side, which keeps high notes from aliasing.
    private static double Ramp(double phase, double step)
    {
        var rounding = phase < step ? Math.Pow(1 - phase / step, 2) : phase > 1 - step ? -Math.Pow(1 - (1 - phase) / step, 2) : 0;
        return 2 * phase - 1 + rounding;
    }
}
