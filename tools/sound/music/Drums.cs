/*
 * Synthesises each drum from a falling tone, filtered noise or both, cut to length by an envelope.
 * The themes wrap these methods in channels, and the jingles call some of them directly. Noise
 * takes a different seed in each drum.
 */
namespace Quorvane.Sound;

/// <summary>The drum kit.</summary>
internal static class Drums
{
    public static Clip Kick() =>
        Sine(Drop(190, 50, 0.07)).Drive(1.5).Shape(Strike(0.3, 0.001)) + Noise(2).BandPass(2800).Shape(Strike(0.015, 0.001)) * 0.3;

    public static Clip SoftKick() => Sine(Drop(130, 52, 0.08)).Shape(Strike(0.35, 0.003));

    public static Clip Snare() =>
        Sine(Drop(280, 180, 0.04)).Shape(Strike(0.14, 0.001)) * 0.8 + Noise(3).BandPass(3000, 0.6).Shape(Strike(0.26, 0.001)) * 2;

    public static Clip Rim() => (Fm(440, 2.7, Drop(2, 0.2, 0.02)) * 0.5 + Noise(4).BandPass(1900, 2)).Shape(Strike(0.07, 0.001));

    public static Clip Shaker() => Noise(5).BandPass(7000).Shape(Strike(0.08, 0.012));

    public static Clip Hat(double ring) => Metal(6).HighPass(7000).Shape(Strike(ring, 0.001));

    /// <summary>
    /// Two seeds give the left and right sides different noise; with one seed they would be alike
    /// and lose their width.
    /// </summary>
    public static Clip Cymbal() => Wash(7).Pan(-0.8) + Wash(8).Pan(0.8);

    /// <summary>
    /// The tone starts 1.6 times too high and the noise lies three octaves up: Tom(98) falls from
    /// about 157 Hz and its skin sounds near 784 Hz.
    /// </summary>
    public static Clip Tom(double hertz) =>
        Sine(Drop(hertz * 1.6, hertz, 0.1)).Drive(1.3).Shape(Strike(0.35)) + Noise(9).BandPass(hertz * 8).Shape(Strike(0.05)) * 0.6;

    /// <summary>A rising rush of air that leads into what comes after the given time.</summary>
    public static Clip Riser(double seconds) => Noise(10).BandPass(Glide(400, 6000, seconds), 2).Shape(Swell(seconds, 0.15));

    private static Clip Wash(int seed) => Metal(seed).HighPass(3500).LowPass(Drop(13000, 6000, 1.5)).Shape(Strike(2.2));

    /// <summary>
    /// The three pulses stand in no whole-number ratio, so they clang and give no clear note. The
    /// result is an endless signal that callers must still shape into a clip.
    /// </summary>
    private static Signal Metal(int seed) => (Noise(seed) + (Pulse(563) + Pulse(827) + Pulse(1193)) * 0.3).LowPass(13000);
}
