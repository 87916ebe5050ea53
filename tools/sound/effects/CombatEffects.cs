/*
 * Builds the sounds of combat by adding simple layers: tones, noise, thumps and ticks, each
 * filtered and shaped before they are summed. All names each sound and holds the function that
 * makes it, so nothing is rendered until the Effect is. Layers supplies the building blocks. The
 * blasts have fixed seeds, each used once here, so that no two in these sounds are the same.
 */
using static Quorvane.Sound.Layers;

namespace Quorvane.Sound;

/// <summary>Shots, hits and explosions.</summary>
internal static class CombatEffects
{
    /// <summary>
    /// Each read builds a new array. The names are also the file names that the sound maker writes
    /// and the ones its command line accepts.
    /// </summary>
    public static Effect[] All =>
    [
        new("firing", -28, EnemyShot),
        new("boss_firing", -25, HeavyShot),
        new("boss_laser", -20, Beam),
        new("rocket", -23, RocketLaunch),
        new("explosion2", -22, () => Blast(seed: 1, seconds: 0.42).Reverb(0.4, 0.15)),
        new("explosion1", -18, () => (Blast(seed: 2, seconds: 1.05) + Blast(seed: 3, seconds: 0.4).At(0.09) * 0.5).Reverb(0.9, 0.25)),
        new("explosion_boss", -13, BossBreakingUp),
        new("playerhit", -16, HullStruck),
        new("player_dead", -14, ShipLost),
        new("bosswarning", -16, Klaxon),
    ];

    /// <summary>
    /// The tone falls from 1300 to 380 while its shape dies away, and the quiet tick marks the
    /// start.
    /// </summary>
    private static Clip EnemyShot() =>
        Fm(Drop(1300, 380, 0.09), 0.5, Drop(1.2, 0.2, 0.06)).Shape(Strike(0.12)) + Tick(1800) * 0.25;

    private static Clip HeavyShot() =>
        Saws(Drop(560, 120, 0.12), 0.02).LowPass(Drop(2600, 450, 0.13), 2).Shape(Strike(0.19))
        + Thump(85, 0.12) * 0.4
        + Tick(1000) * 0.4;

    /// <summary>
    /// The ignition has a short shape of its own, while hum and sizzle share a long one that
    /// carries the beam. The second saw at 165 is one and a half times 110, a fifth above it.
    /// </summary>
    private static Clip Beam()
    {
        var ignition = Fm(Drop(2800, 330, 0.2), 1.5, 2).Shape(Strike(0.3));
        var hum = (Saws(110, 0.012) + Saw(165) * 0.5).Drive(2).LowPass(Glide(3000, 900, 1.2) * Wobble(13, 0.3), 3);
        var sizzle = Noise(30).BandPass(4200, 2) * Wobble(55, 0.8);
        return (ignition * 0.8 + (hum * 0.45 + sizzle * 0.12).Shape(Hold(0.7, 0.03, 0.6, 0.7))).Reverb(0.7, 0.25);
    }

    /// <summary>
    /// The whistle is added before the shaping, so it swells and fades with the exhaust; the thump
    /// stays outside and keeps its punch.
    /// </summary>
    private static Clip RocketLaunch()
    {
        var exhaust = Noise(31).BandPass(Glide(450, 2400, 0.7), 1.6) * Wobble(38, 0.3) + Noise(32).LowPass(350) * 2;
        var whistle = Sine(Glide(700, 1500, 0.8)) * 0.05;
        return (Thump(80, 0.14) * 0.45 + (exhaust + whistle).Shape(Hold(0.25, 0.06, 0.6))).Reverb(0.5, 0.2);
    }

    // The hull bursts for about four seconds on screen before it is gone.
    private static Clip BossBreakingUp()
    {
        // The fixed seed repeats the same chain at each render. Each blast draws its length first
        // and its delay second, so swapping the draws changes the sound.
        var random = new Random(33);
        // The 17 blasts start 0.21 seconds apart, the last 3.36 after the first, each up to 0.1
        // late. They use seeds 40 to 56 and grow from 0.4 to 0.64 in strength.
        var chain = Clip.Series(17, 0.21, i =>
            Blast(40 + i, 0.3 + random.NextDouble() * 0.4).At(random.NextDouble() * 0.1) * (0.4 + i * 0.015));
        var overload = Saws(Glide(70, 520, 3.9) * Wobble(9, 0.03), 0.02).LowPass(1500, 2).Shape(Swell(3.9));
        var finale = Blast(35, 2.4) + Thump(36, 1.8) * 0.6;
        // The overload swells for 3.9 seconds and the finale comes at 4, just as it peaks. Moving
        // one means moving the other.
        return (Blast(34, 1.4) + chain.At(0.2) + overload * 0.2 + finale.At(4)).Reverb(1.6, 0.3);
    }

    private static Clip HullStruck()
    {
        var clang = Fm(Drop(420, 310, 0.1), 1.41, Drop(5, 0.8, 0.2)).Shape(Strike(0.35, 0.001));
        var shortCircuit = (Pulse(Glide(900, 240, 0.25), 0.3) * Wobble(32, 0.9)).LowPass(2800).Shape(Strike(0.3, 0.01));
        return (Thump(70, 0.22) + clang * 0.8 + shortCircuit * 0.4 + Tick(2600)).Reverb(0.5, 0.2);
    }

    /// <summary>
    /// The engine falls in pitch and brightness over the same 1.4 seconds, so both must be changed
    /// together.
    /// </summary>
    private static Clip ShipLost()
    {
        var engineDying = Saws(Glide(900, 50, 1.4) * Wobble(11, 0.05)).LowPass(Glide(4000, 250, 1.4), 3).Shape(Hold(0.8, 0.05, 0.8));
        return (Blast(36, 1.6) + Blast(37, 0.7).At(0.22) * 0.6 + engineDying * 0.3).Reverb(1.4, 0.3);
    }

    // Three calls fill the time for which the warning banner stands.
    private static Clip Klaxon()
    {
        // Despite the name, this one rises, from 262 to 440. The pulse follows it half an octave
        // lower, from about 185 to 311.
        var pitch = Drop(262, 440, 0.3);
        var horn = (Saws(pitch) + Pulse(pitch * Math.Sqrt(0.5)) * 0.5).Drive(1.6).LowPass(Drop(700, 2400, 0.3), 2);
        var call = horn.Shape(Hold(0.52, 0.03, 0.2)) * 0.6 + Thump(55, 0.6) * 0.7;
        // The calls start at 0, 0.85 and 1.7 seconds, over a low drone that binds them together.
        return (Clip.Series(3, 0.85, _ => call) + Saws(55).LowPass(240).Shape(Hold(2.2, 0.3, 0.6)) * 0.3).Reverb(1.3, 0.35);
    }
}
