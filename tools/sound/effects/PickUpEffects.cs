/*
 * Builds five effects from quick upward runs and sweeps, played through voices from Instruments
 * and Layers or through the local Bubble. The layers are timed so that a sweep reaches its peak
 * close to the moment the notes or the main hit arrive. The methods run when Effect.Render calls
 * Make, which also sets the final level.
 */
using static Quorvane.Sound.Layers;

namespace Quorvane.Sound;

/// <summary>What the ship gains in a match. All of these rise, where every threat falls.</summary>
internal static class PickUpEffects
{
    public static Effect[] All =>
    [
        new("coin01", -25, () => Run(Clink, "G6", 0, 0.06) * 0.7 + Run(Clink, "D7", 0, 0.15).At(0.035)),
        new("power_up", -19, PowerUp),
        new("regen", -20, Repair),
        new("super", -16, Aura),
        new("revive", -18, BackInTheFight),
    ];

    /// <summary>
    /// The run and the sine both climb two octaves, A4 to A6 and 220 to 880 Hz, and arrive at
    /// almost the same time, 0.225 and 0.25 s.
    /// </summary>
    private static Clip PowerUp() =>
        (Run(Instruments.Pluck, "A4 E5 A5 C6 E6 A6", 0.045, 0.1) + Sine(Glide(220, 880, 0.25)).Shape(Swell(0.2, 0.15)) * 0.4)
        .Echo(0.11, 0.25);

    private static Clip Repair() =>
        (Run(Bubble, "C5 G5 D6 E6", 0.085, 0.45) + Whoosh(1500, 5000, 0.25, 0.3) * 0.1).Reverb(0.9, 0.4);

    /// <summary>
    /// The pitch starts below the note and slides up to it: for 600 Hz it begins at 420 Hz.
    /// </summary>
    private static Clip Bubble(double hertz, double seconds) =>
        Fm(Drop(hertz * 0.7, hertz, 0.06), 1, 0.5).Shape(Strike(seconds, 0.02));

    private static Clip Aura()
    {
        var charge = Saws(Glide(110, 880, 0.22), 0.015).LowPass(Glide(500, 6000, 0.22), 3).Shape(Swell(0.22));
        // Wobble multiplies the loudness here, not the pitch, so the chord trembles while the
        // glide fades it.
        var field = Run(Instruments.Strings, "A3 E4 A4 E5", 0, 0.5) * Wobble(14, 0.5) * Glide(0.35, 0.15, 0.8);
        return (charge + (Thump(55, 0.6) + field + Sparkle(1, 12, 0.05) * 0.25).At(0.2)).Reverb(1.2, 0.35);
    }

    private static Clip BackInTheFight()
    {
        var engines = Saws(Drop(60, 330, 0.6)).LowPass(Glide(300, 3500, 0.4), 2.5).Shape(Hold(0.35, 0.1, 0.5));
        var ready = Run(Instruments.Bell, "E5 A5 E6", 0.02, 0.9);
        return (Thump(60, 0.3) * 0.6 + engines * 0.5 + Whoosh(400, 4000, 0.3, 0.3) * 0.4 + ready.At(0.3) * 0.45).Reverb(1.1, 0.35);
    }
}
