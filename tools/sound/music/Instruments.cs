/*
 * Turns a pitch and a held time into a clip, the form that the Instrument delegate asks for, so
 * that Run and Channel can play any of the public voices. Plucked and struck voices die away by
 * themselves, while the others hold for the given time and then release. Filters that follow the
 * pitch keep a voice's colour alike from low notes to high.
 */
namespace Quorvane.Sound;

/// <summary>The tuned voices that the music and the jingles share.</summary>
internal static class Instruments
{
    /// <summary>A glassy bell that rings for the given time.</summary>
    public static Clip Bell(double hertz, double seconds) =>
        Fm(hertz, 2, Drop(1.1, 0.1, 0.25)).Shape(Strike(seconds))
        + Sine(hertz * 1.003).Shape(Strike(seconds, 0.01)).Pan(0.6) * 0.3
        + Sine(hertz * 4.2).Shape(Strike(seconds / 5)).Pan(-0.6) * 0.1;

    public static Clip Keys(double hertz, double seconds) =>
        (Fm(hertz, 1, Drop(1.7, 0.4, 0.9)) * Drop(1, 0.25, 2.5) * Wobble(4.2, 0.1)).Shape(Hold(seconds, 0.004, 0.5))
        + Sine(hertz * 7).Shape(Strike(0.12)) * 0.06;

    public static Clip Flute(double hertz, double seconds) =>
        (Pulse(hertz * Wobble(5, 0.005, 0.6), 0.42).LowPass(hertz * 2.4) + Noise(1).BandPass(hertz * 2, 4) * 0.06)
        .Shape(Hold(seconds, 0.06, 0.35, 0.8));

    /// <summary>
    /// The added 0.18 s keeps very short notes audible. The filter closes quickly, for A4 from 3960
    /// to 616 Hz, which makes the pluck.
    /// </summary>
    public static Clip Pluck(double hertz, double seconds) =>
        (Saw(hertz) + Pulse(hertz * 1.004) * 0.6).LowPass(Drop(hertz * 9, hertz * 1.4, 0.16), 1.4).Shape(Strike(seconds + 0.18));

    public static Clip Lead(double hertz, double seconds)
    {
        // Each note starts 1.5 percent flat and slides up within 0.05 s, before the vibrato is
        // noticed.
        var pitch = Drop(hertz * 0.985, hertz, 0.05) * Wobble(5.6, 0.006, 0.45);
        // Only 92 percent of the time is held, so that notes in a row stay apart.
        return (Saw(pitch) * 0.6 + Saws(pitch, 0.004) * 0.6 + Pulse(pitch * 0.5) * 0.25).LowPass(Drop(5600, 3000, 0.3), 1)
            .Shape(Hold(seconds * 0.92, 0.008, 0.16, 0.75));
    }

    /// <summary>
    /// The two curves multiply: the filter starts at 0.25 * 8 = 2 times the pitch, opens within
    /// 0.05 s and then settles towards 4 times.
    /// </summary>
    public static Clip Brass(double hertz, double seconds) => Wide(hertz, pitch =>
        Saws(pitch, 0.004).LowPass(Glide(0.25, 1, 0.05) * Drop(hertz * 8, hertz * 4, 0.5), 1.1).Shape(Hold(seconds, 0.015, 0.25, 0.7)));

    /// <summary>
    /// The release of 1.4 s lets each chord melt into the next.
    /// </summary>
    public static Clip WarmPad(double hertz, double seconds) => Wide(hertz, pitch =>
        Saws(pitch).LowPass(Glide(600, 1400, 1.5) * Wobble(0.3, 0.2)).Shape(Hold(seconds, 0.6, 1.4)));

    public static Clip Strings(double hertz, double seconds) => Wide(hertz, pitch =>
        (Saws(pitch, 0.008) + Saws(pitch * 2) * 0.4).LowPass(2600).Shape(Hold(seconds, 0.08, 0.4)));

    public static Clip RoundBass(double hertz, double seconds) =>
        (Sine(hertz) + Saw(hertz).LowPass(Drop(600, 260, 0.4)) * 0.9).Shape(Hold(seconds, 0.012, 0.15, 0.7));

    public static Clip DrivingBass(double hertz, double seconds) =>
        (Sine(hertz) * 0.5 + Saw(hertz).LowPass(Drop(2200, 380, 0.16), 1.6)).Drive(1.5).Shape(Hold(seconds * 0.8, 0.004, 0.05, 0.7));

    /// <summary>
    /// Plays the voice twice, 0.2 percent flat on the left and sharp on the right; A4 becomes
    /// 439.12 and 440.88 Hz.
    /// </summary>
    private static Clip Wide(double hertz, Func<double, Clip> voice) => voice(hertz * 0.998).Pan(-0.85) + voice(hertz * 1.002).Pan(0.85);
}
