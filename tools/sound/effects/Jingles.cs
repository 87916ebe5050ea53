/*
 * Builds five effects by laying timed runs of notes and drum sounds over one another and putting
 * one reverb over the sum. At shifts a layer later in seconds, and a factor sets its share of the
 * mix. The table only names the methods; a tune is synthesised when Effect.Render calls Make and
 * then sets the entry's level, so the factors here decide balance, not final loudness.
 */
using static Quorvane.Sound.Layers;

namespace Quorvane.Sound;

/// <summary>The short tunes of rewards and results.</summary>
internal static class Jingles
{
    public static Effect[] All =>
    [
        new("quest", -20, QuestDone),
        new("bonus", -18, Bonus),
        new("reward", -16, Reward),
        new("victory", -14, Victory),
        new("defeat", -16, Defeat),
    ];

    private static Clip QuestDone() =>
        (Run(Instruments.Keys, "G5 C6", 0.09, 0.06) + Run(Instruments.Bell, "C5 G5 E6", 0, 0.7).At(0.18) * 0.6).Reverb(0.9, 0.3);

    private static Clip Bonus()
    {
        var pop = Sine(Glide(260, 900, 0.07)).Shape(Strike(0.12));
        // The fifth note starts at 0.05 + 4 * 0.07 = 0.33 s, which leaves a short breath before
        // the landing at 0.42 s.
        var skip = Run(Instruments.Pluck, "C5 E5 G5 E5 A5", 0.07, 0.04) * 0.55;
        var landing = Run(Instruments.Bell, "E5 G5 C6", 0.01, 0.9) * 0.4 + Sparkle(4, 8, 0.06) * 0.14;
        return (pop + skip.At(0.05) + landing.At(0.42)).Reverb(1, 0.35);
    }

    private static Clip Reward()
    {
        // The riser peaks at 0.42 s, exactly where the glow is placed, so the two times must
        // change together.
        var flourish = Run(Instruments.Bell, "F4 A4 C5 F5 G5 A5 C6 D6", 0.05, 0.6) * 0.45 + Drums.Riser(0.42) * 0.3;
        var glow = Run(Instruments.Brass, "C4 G4 D5 E5 G5", 0, 0.7) * 0.25 + Run(Instruments.Bell, "E6 G6", 0.1, 1.3) * 0.4;
        return (flourish + (glow + Thump(65, 0.6) * 0.7 + Sparkle(5, 16, 0.07) * 0.16).At(0.42)).Reverb(1.5, 0.4);
    }

    // The match music is fading out meanwhile, so the weight of the fanfare lies after its first half second.
    private static Clip Victory()
    {
        var call = Run(Instruments.Brass, "G4 C5 E5", 0.11, 0.07) * 1.6;
        // Everything sits on a grid of 0.11 s: the call at 0, 0.11 and 0.22, these hits at 0.33,
        // 0.66 and 0.88, the summit at 1.1.
        var ascent = Hit("F3 C4 A4 F5", 0.2) + Hit("G3 D4 B4 G5", 0.1).At(0.33) + Hit("G3 D4 D5 B5", 0.1).At(0.55);
        var summit = Hit("C3 G3 E4 G4 E5 C6", 1.1) + Drums.Cymbal() * 0.7 + Thump(65, 0.9) + Sparkle(6, 16, 0.07) * 0.3;
        return (call + ascent.At(0.33) + summit.At(1.1)).Reverb(1.6, 0.35);

        static Clip Hit(string chord, double hold) => Run(Instruments.Brass, chord, 0, hold) + Drums.Tom(98) + Drums.Snare() * 0.5;
    }

    private static Clip Defeat()
    {
        var lament = Run(Instruments.Keys, "E5 D5 C5 B4", 0.3, 0.26) + Run(Instruments.Keys, "A4", 0, 1).At(1.25);
        var chords = Run(Instruments.Brass, "D3 A3 F4", 0, 0.55) + Run(Instruments.Brass, "E3 G#3 E4", 0, 0.55).At(0.6);
        // The closing chord and the lament's last A4 both start at 1.25 s; the glide fades the
        // held brass.
        var end = Run(Instruments.Brass, "A2 E3 C4", 0, 1) * Glide(0.45, 0.2, 1) + Thump(45, 1.2) * 0.8;
        return (lament * 0.7 + chords * 0.3 + end.At(1.25)).Reverb(1.8, 0.45);
    }
}
