namespace Quorvane.Sound;

/// <summary>What several effects share. Tuned layers keep to the white keys, so they agree with either piece of music.</summary>
internal static class Layers
{
    /// <summary>The weight of an impact: a low tone that falls onto its pitch.</summary>
    public static Clip Thump(double hertz, double seconds) => Sine(Drop(hertz * 3, hertz, seconds / 3)).Drive(1.6).Shape(Strike(seconds));

    /// <summary>A tiny knock of noise.</summary>
    public static Clip Tick(double hertz) => Noise(20).BandPass(hertz, 2.5).Shape(Strike(0.02, 0.0006));

    public static Clip Whoosh(double from, double to, double rise, double release) =>
        Noise(21).BandPass(Glide(from, to, rise + release / 2), 2).Shape(Swell(rise, release));

    /// <summary>A crack, a roar that darkens as it fades, a thump and flying debris. Longer blasts are deeper.</summary>
    public static Clip Blast(int seed, double seconds)
    {
        var depth = Math.Pow(seconds, -0.4);
        var roar = Noise(seed + 100).LowPass(Drop(3200, 260 * depth, seconds / 2), 0.9).Drive(4).LowPass(4500);
        return Noise(seed).BandPass(2200, 0.8).Shape(Strike(0.04, 0.001)) * 0.8
            + roar.Shape(Strike(seconds, 0.004))
            + Thump(50 * depth, seconds * 0.6) * 0.7
            + Crackle(seed, Drop(260, 30, seconds)).BandPass(1700, 2).Shape(Strike(seconds, 0.05)) * 0.22;
    }

    /// <summary>Plays named notes one after another, moving from left to right; with no gap they are a chord.</summary>
    public static Clip Run(Instrument instrument, string notes, double gap, double hold)
    {
        var names = notes.Split(' ');
        return Clip.Series(names.Length, gap, i => instrument(Pitch.Hertz(names[i]), hold).Pan((i + 0.5) / names.Length - 0.5));
    }

    /// <summary>A fading scatter of high glints.</summary>
    public static Clip Sparkle(int seed, int count, double gap)
    {
        var random = new Random(seed);
        string[] notes = ["C7", "D7", "E7", "G7", "A7", "C8"];
        return Clip.Series(count, gap, i =>
            Sine(Pitch.Hertz(notes[random.Next(notes.Length)])).Shape(Strike(0.2)).Pan(random.NextDouble() * 1.6 - 0.8)
            * (1 - (double)i / count));
    }

    /// <summary>A small piece of metal, struck.</summary>
    public static Clip Clink(double hertz, double seconds) =>
        Sine(hertz).Shape(Strike(seconds, 0.001)) + Sine(hertz * 2.76).Shape(Strike(seconds / 2, 0.001)) * 0.22;
}
