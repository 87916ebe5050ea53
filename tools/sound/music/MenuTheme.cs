/*
 * Describes a slower song in the same way as the match music: sections of chords, with text
 * patterns and tunes given to channels. Calm supplies the quiet outer sections and Groove the two
 * with the main tune, while the flute section lists its own parts. At 84 beats a minute a step
 * lasts about 0.18 s. None of the channels ducks for the kick.
 */
using static Quorvane.Sound.Part;

namespace Quorvane.Sound;

/// <summary>The music of the menus, in C major: a calm opening, a tune on keys, a flute's answer, the tune with bells.</summary>
internal static class MenuTheme
{
    /// <summary>
    /// Serves both main-tune sections, so a changed chord affects both. Each bar must keep a
    /// partner in HarbourTune.
    /// </summary>
    private const string HarbourChords = "Cadd9 Em7 Fmaj7 G Am7 Fmaj7 Gsus G";

    /// <summary>
    /// Rests count towards a bar's 16 steps, so "-:2" delays the entry by two. In the seventh bar
    /// the long C5 is the fourth of Gsus, which falls to B4, the third of G, in the eighth.
    /// </summary>
    private const string HarbourTune = """
        E5:6 G5:2 D5:4 C5:4 | B4:6 D5:2 E5:8 | -:2 A4:2 C5:2 E5:2 A5:4 G5:2 E5:2 | D5:12 -:4 |
        E5:6 G5:2 C6:4 B5:4 | A5:6 G5:2 E5:8 | -:2 D5:2 G5:2 D5:2 C5:6 D5:2      | B4:12 -:4
        """;

    private const string HorizonTune = """
        A5:8 G5:2 F5:2 E5:2 F5:2 | G5:10 E5:2 B4:4 | C5:4 F5:4 A5:4 C6:4 | G5:12 E5:4 |
        F5:6 A5:2 D6:6 C6:2      | C6:8 B5:2 A5:2 E5:4 | F5:6 D5:2 C5:4 D5:4 | D5:14 -:2
        """;

    /// <summary>
    /// Four bars long, so Calm fits only sections of four chords.
    /// </summary>
    private const string Beacons = "G5:6 D6:10 | -:4 E6:6 C6:6 | G5:6 D6:6 E6:4 | C6:6 A5:10";

    private static readonly Channel Keys = new(Instruments.Keys, 0, Echo: 0.25, Hall: 0.45);
    private static readonly Channel Flute = new(Instruments.Flute, -1.5, Pan: 0.1, Echo: 0.25, Hall: 0.5);
    /// <summary>
    /// Each note rings for 2 s whatever its written length, so neighbouring notes overlap.
    /// </summary>
    private static readonly Channel Bells = new((hertz, _) => Instruments.Bell(hertz, 2), -6, Pan: 0.3, Echo: 0.45, Hall: 0.7);
    private static readonly Channel Plucks = new(Instruments.Pluck, -9, Pan: -0.35, Echo: 0.4, Hall: 0.5);
    private static readonly Channel Pad = new(Instruments.WarmPad, -3, Hall: 0.6);
    private static readonly Channel Bass = new(Instruments.RoundBass, -4);
    private static readonly Channel Kick = new((_, _) => Drums.SoftKick(), -6);
    private static readonly Channel Rim = new((_, _) => Drums.Rim(), -13, Pan: -0.15, Hall: 0.5);
    private static readonly Channel Shaker = new((_, _) => Drums.Shaker(), -20, Pan: 0.4, Hall: 0.2);
    /// <summary>
    /// Its length follows the held steps: a full bar gives a rise of 2.86 s that peaks as the next
    /// section begins.
    /// </summary>
    private static readonly Channel Riser = new((_, seconds) => Drums.Riser(seconds), -17, Hall: 0.8);

    /// <summary>
    /// Arpeggio digits depend on the chord's size: 5 is the lowest note an octave up over Fmaj7,
    /// but the middle note an octave up over the triad G. In the second main-tune section the bells
    /// double the keys twelve semitones higher.
    /// </summary>
    public static Song Song => new("ss_menu", BeatsPerMinute: 84, Level: -18,
        new Section("Cadd9 Fmaj7 Cadd9 Fmaj7", [.. Calm, Beat(Shaker, "..o.").In(2..)]),
        new Section(HarbourChords, [.. Groove("o.x."), Melody(Keys, HarbourTune), Arpeggio(Plucks, "1.3. 4.5. .... 4.3.")]),
        new Section("Dm7 Em7 Fmaj7 Cadd9 Dm7 Am7 Bbadd9 Gsus",
        [
            Melody(Flute, HorizonTune), Chords(Pad), Arpeggio(Plucks, "1234 5432"), Bassline(Bass, "1--- ---- 5--- --8-"),
            Beat(Kick, "x... .... .... ..o."), Beat(Rim, ".... .... x... ...."), Beat(Shaker, "..x."),
            Beat(Riser, "x--- ---- ---- ----").In(^1..),
        ]),
        new Section(HarbourChords,
            [.. Groove("ooxo"), Melody(Keys, HarbourTune), Melody(Bells, HarbourTune, 12), Arpeggio(Plucks, "1.35 .46. 5.34 .23.")]),
        new Section("Am7 Fmaj7 Cadd9 Dm7", [.. Calm, Beat(Kick, "o... .... .... ....").In(..2)]));

    /// <summary>
    /// Has no drums of its own; the opening adds a shaker and the ending a soft kick.
    /// </summary>
    private static Part[] Calm =>
        [Chords(Pad), Melody(Bells, Beacons), Arpeggio(Plucks, "1.3. 5.4."), Bassline(Bass, "1--- ---- ---- ----")];

    /// <summary>
    /// The bass notes last 6, 4, 4 and 2 steps, and the short fifth leads into the next bar. The
    /// rim pattern spans two bars, so its soft extra stroke comes in every second bar.
    /// </summary>
    private static Part[] Groove(string shaker) =>
    [
        Chords(Pad),
        Bassline(Bass, "1--- --1- --1- --5-"),
        Beat(Kick, "x... ..o. ..x. ...."),
        Beat(Rim, ".... x... .... x... .... x... .... x..o"),
        Beat(Shaker, shaker),
    ];
}
