/*
 * Builds the menu sounds from short knocks, clinks, sweeps and bell runs, each placed by its start
 * time in seconds. Short sounds are written in the table itself and longer ones in methods, but
 * either way nothing is synthesised until Effect.Render calls Make. Most of the longer ones
 * prepare a moment with a sweep or a rattle and then place their main hit right after it, so a
 * change in the length of the first half calls for a new start time in the second.
 */
using static Quorvane.Sound.Layers;

namespace Quorvane.Sound;

/// <summary>The buttons, cards, chests and machinery of the menus.</summary>
internal static class MenuEffects
{
    public static Effect[] All =>
    [
        new("click_button", -25, () => Fm(Drop(620, 1050, 0.025), 2, Drop(0.9, 0.1, 0.03)).Shape(Strike(0.075)) + Tick(3200) * 0.3),
        new("spin", -28, () => Tick(2100) + Clink(740, 0.045) * 0.7 + Thump(190, 0.03) * 0.3),
        new("card", -21, CardTurned),
        new("coin_fly", -21, CoinShower),
        new("changeship", -21, ShipDocked),
        new("lootbox", -18, ChestOpened),
        new("star", -19, StarStamped),
        new("upgrade", -20, Upgrade),
        new("unlock", -18, Unlock),
    ];

    /// <summary>
    /// The sweep swells for 0.07 s and the card lands at 0.075 s; the bell notes are only 0.012 s
    /// apart and so heard almost as one.
    /// </summary>
    private static Clip CardTurned() =>
        (Whoosh(900, 5000, 0.07, 0.06) + (Tick(1500) + Run(Instruments.Bell, "A5 E6", 0.012, 0.3) * 0.25).At(0.075)).Reverb(0.5, 0.2);

    // The coins scatter at once and reach the counter a good second later.
    private static Clip CoinShower()
    {
        // Clink has the shape of an Instrument, so Run can play it like any tuned voice.
        var scatter = Run(Clink, "E7 A6 G7 C7 D7 A6 E7", 0.034, 0.13) * Glide(1, 0.4, 0.3);
        var arrival = Run(Clink, "G6 A6 C7 A6 D7 C7 E7 G7", 0.062, 0.16);
        // The whoosh starts at 0.3 s and swells for 0.7 s, so it peaks at 1.0 s and bridges the
        // gap until the coins arrive at 1.2 s.
        return (scatter + Whoosh(1200, 4500, 0.7, 0.3).At(0.3) * 0.14 + arrival.At(1.2) * 0.75).Reverb(0.6, 0.25);
    }

    private static Clip ShipDocked()
    {
        // Pitch and filter climb together for 0.22 s, and the clamp shuts as they reach the top.
        var servo = Saws(Glide(140, 420, 0.22)).BandPass(Glide(500, 1800, 0.22), 2).Shape(Hold(0.2, 0.04, 0.06));
        var clamp = Thump(95, 0.16) * 0.8 + Latch() + Run(Instruments.Pluck, "G5 D6", 0.07, 0.02).At(0.05) * 0.3;
        return (Whoosh(500, 3000, 0.16, 0.15) * 0.6 + servo * 0.35 + clamp.At(0.22)).Reverb(0.5, 0.2);
    }

    // The chest rattles first; its lid flies open a quarter of a second in.
    private static Clip ChestOpened()
    {
        var rattle = Clip.Series(3, 0.08, i => Latch() * 0.5 + Thump(110 + 20 * i, 0.07) * 0.5);
        var steam = Noise(60).BandPass(Drop(5000, 1800, 0.5), 1).Shape(Strike(0.6, 0.01));
        // The sparkle's delay counts from the lid, not from the start: 0.27 + 0.3 = 0.57 s.
        var treasure = Run(Instruments.Bell, "G4 C5 D5 G5 A5 C6 D6 G6", 0.045, 0.8) * 0.28 + Sparkle(2, 10, 0.06).At(0.3) * 0.14;
        return (rattle + (Thump(60, 0.4) * 0.9 + steam * 0.6 + treasure).At(0.27)).Reverb(1.2, 0.35);
    }

    private static Clip StarStamped() =>
        (Thump(90, 0.18) * 0.8 + Tick(3500) + Run(Instruments.Bell, "C6 G6", 0, 0.7) * 0.5 + Sparkle(3, 5, 0.04) * 0.2).Reverb(0.9, 0.3);

    private static Clip Upgrade()
    {
        // Four clicks 0.035 s apart, each higher than the last; a fifth would fall at 0.14 s,
        // where the final thump takes its place.
        var ratchet = Clip.Series(4, 0.035, i => Tick(1400 + 400 * i) + Clink(420 + 90 * i, 0.03) * 0.4);
        var done = Run(Instruments.Pluck, "G5 C6", 0.06, 0.18) * 0.5 + Clink(Pitch.Hertz("G6"), 0.4).At(0.06) * 0.3;
        return (ratchet + (Thump(110, 0.14) * 0.6 + done).At(0.14)).Reverb(0.6, 0.25);
    }

    private static Clip Unlock()
    {
        var bolt = Latch() + (Latch() + Thump(75, 0.25)).At(0.12);
        var glow = Run(Instruments.Bell, "D5 G5 C6 G6", 0.07, 0.8) * 0.4 + Whoosh(1500, 7000, 0.2, 0.4) * 0.15;
        return (bolt + glow.At(0.2)).Reverb(1, 0.35);
    }

    /// <summary>
    /// Shared by ShipDocked, ChestOpened and Unlock, so a change here is heard in all three.
    /// </summary>
    private static Clip Latch() => Tick(2400) + Fm(520, 2.41, Drop(3, 0.5, 0.04)).Shape(Strike(0.07, 0.001)) * 0.5;
}
