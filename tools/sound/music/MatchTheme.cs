/*
 * Writes out a song as data: eight sections, each a line of chords, one to a bar, with the parts
 * played over them. Tunes and patterns are text that Part reads, and the channels give each part
 * its sound and place in the mix. Notes are worked out only when a part is given its section's
 * chords, so a tune with the wrong number of bars, or a bar without 16 steps, fails then with a
 * FormatException.
 */
using static Quorvane.Sound.Part;

namespace Quorvane.Sound;

/// <summary>The music of a match, in A minor: launch, patrol, climb, anthem, a drift without drums, and the anthem in full.</summary>
internal static class MatchTheme
{
    /// <summary>
    /// Used by two sections; both anthem tunes have eight bars to match.
    /// </summary>
    private const string AnthemChords = "F G Am C F G E Am";
    /// <summary>
    /// A dash lengthens the note before it, so each beat is one note of two steps and two of one.
    /// The last beat goes octave, fifth, root.
    /// </summary>
    private const string Gallop = "1-11 1-11 1-11 8-51";
    private const string Octaves = "1-8- 1-88";

    /// <summary>
    /// Line breaks are skipped and only "|" parts the bars. The first line therefore needs its
    /// closing "|", while one after the last bar would add an empty ninth bar and be refused.
    /// </summary>
    private const string PatrolTune = """
        A4:3 C5:3 E5:4 D5:2 C5:2 D5:2 | E5:6 A4:6 -:4  | A4:3 C5:3 F5:4 E5:2 D5:2 C5:2 | D5:6 B4:6 G4:4 |
        A4:3 C5:3 E5:4 D5:2 C5:2 D5:2 | E5:6 A5:6 G5:4 | F5:3 E5:3 D5:4 C5:2 D5:2 F5:2 | E5:12 -:4
        """;

    /// <summary>
    /// The last two bars lean on Esus and E: A4 is the suspended fourth and G#5 the third that
    /// resolves it.
    /// </summary>
    private const string ClimbTune = """
        D4:6 F4:6 A4:4 | G4:6 E4:6 B4:4 | A4:6 F4:6 C5:4 | B4:6 G4:6 D5:4 |
        F5:6 E5:2 D5:8 | F5:6 G5:2 A5:8 | B4:6 A4:6 B4:4 | E5:8 B4:2 D5:2 E5:2 G#5:2
        """;

    private const string AnthemTune = """
        A5:6 G5:2 A5:4 C6:4 | B5:6 G5:6 D5:4 | E5:3 A5:3 B5:2 C6:4 B5:2 A5:2 | G5:12 E5:2 G5:2 |
        A5:6 G5:2 A5:4 C6:4 | D6:6 B5:6 G5:4 | G#5:3 A5:3 B5:2 E5:4 B5:4     | A5:12 -:4
        """;

    /// <summary>
    /// Stays below AnthemTune and shares its rhythm except in the fourth bar.
    /// </summary>
    private const string AnthemHarmony = """
        C5:6 C5:2 C5:4 F5:4 | D5:6 B4:6 G4:4 | C5:3 C5:3 D5:2 E5:4 D5:2 C5:2 | E5:12 C5:4 |
        C5:6 C5:2 F5:4 A5:4 | G5:6 D5:6 B4:4 | B4:3 C5:3 D5:2 B4:4 G#4:4     | C5:12 -:4
        """;

    private const string DriftTune = """
        A5:4 C6:4 E6:8 | D6:4 C6:4 A5:8 | G5:4 C6:4 E6:8 | D6:6 B5:6 G5:4 |
        A5:4 D6:4 F6:8 | E6:4 C6:4 A5:8 | B5:8 A5:8      | G#5:8 B5:8
        """;

    private static readonly Channel Lead = new(Instruments.Lead, -1, Echo: 0.28, Hall: 0.3);
    private static readonly Channel Horns = new(Instruments.Brass, -3, Hall: 0.35);
    private static readonly Channel Stabs = new(Instruments.Brass, -6, Hall: 0.3);
    /// <summary>
    /// Ignores the written length: each note rings for 1.6 s.
    /// </summary>
    private static readonly Channel Bells = new((hertz, _) => Instruments.Bell(hertz, 1.6), -3, Echo: 0.4, Hall: 0.5);
    private static readonly Channel Plucks = new(Instruments.Pluck, -7, Pan: -0.3, Echo: 0.35, Hall: 0.2, Pump: 0.3);
    /// <summary>
    /// Pump lowers the level by up to 0.94 times its value just after each beat, so 0.55 ducks the
    /// strings to about 0.48 before they recover.
    /// </summary>
    private static readonly Channel Strings = new(Instruments.Strings, -5, Hall: 0.4, Pump: 0.55);
    private static readonly Channel Pad = new(Instruments.WarmPad, -3, Hall: 0.5);
    private static readonly Channel Bass = new(Instruments.DrivingBass, -2, Pump: 0.5);
    private static readonly Channel Kick = new((_, _) => Drums.Kick(), -2.5);
    private static readonly Channel Snare = new((_, _) => Drums.Snare(), -4, Hall: 0.18);
    /// <summary>
    /// The ring grows with the square of the length. At 144 beats a minute a step lasts 0.104 s, so
    /// one step rings for 0.065 s and two for 0.26 s; "x-" is thus an open hat.
    /// </summary>
    private static readonly Channel Hat = new((_, seconds) => Drums.Hat(seconds * seconds * 6), -14, Pan: 0.35);
    /// <summary>
    /// Beat sets the digits five semitones apart, so 1, 2 and 3 are A2, D3 and G3.
    /// </summary>
    private static readonly Channel Toms = new((hertz, _) => Drums.Tom(hertz), -3, Hall: 0.2);
    private static readonly Channel Cymbal = new((_, _) => Drums.Cymbal(), -8);
    private static readonly Channel Riser = new((_, seconds) => Drums.Riser(seconds), -9, Hall: 0.5);

    /// <summary>
    /// Adds up to 56 bars of 1.67 s, about 93 s. The closing E leads back to the A minor of the
    /// opening.
    /// </summary>
    public static Song Song => new("ss_background", BeatsPerMinute: 144, Level: -19,
        new Section("Am Am F G", [.. Groove(Gallop, "x.o."), Arpeggio(Plucks, "1346 3413"), Chords(Stabs, "x-.x -.x- .... ....")]),
        new Section("Am Am F G Am Am Dm E", [.. Groove(Gallop, "xoxo"), Melody(Lead, PatrolTune), Chords(Strings)]),
        new Section("Am Am F G Am Am Dm E",
            [.. Groove(Gallop, "xox-"), Melody(Lead, PatrolTune), Chords(Strings), Arpeggio(Plucks, "4567 6545")]),
        new Section("Dm Em F G Dm F Esus E",
        [
            Melody(Horns, ClimbTune), Chords(Strings), Arpeggio(Plucks, "1234 5432"), Bassline(Bass, "1--1 --1- 1--1 --8-"),
            Beat(Kick, "x..x ..x. .... ..x.").In(..6), Beat(Snare, ".... .... x... ...o").In(..6), Beat(Hat, "x.o."), .. BuildUp,
        ]),
        new Section(AnthemChords, [.. Anthem]),
        new Section("Am Fmaj7 C G Dm Am Esus E",
        [
            Melody(Bells, DriftTune), Chords(Pad), Arpeggio(Plucks, "1.3. 5.3."), Bassline(Bass, "1--- ---- ---- --1-"),
            Beat(Cymbal, "x--- ---- ---- ----").In(..1), Beat(Hat, "..o.").In(2..), Beat(Kick, "o... ....").In(4..6), .. BuildUp,
        ]),
        new Section(AnthemChords, [.. Anthem, Melody(Horns, AnthemHarmony)]),
        new Section("F G Esus E", [.. Groove(Octaves, "xoxo"), Arpeggio(Plucks, "7654 6543"), Chords(Stabs, "x-.x -.x- ..x- x---")]));

    /// <summary>
    /// Needs a section of eight chords, because AnthemTune has eight bars.
    /// </summary>
    private static Part[] Anthem => [.. Groove(Octaves, "oox-"), Melody(Lead, AnthemTune), Chords(Strings), Arpeggio(Plucks, "1346 4364")];

    /// <summary>
    /// Takes over the last two bars, so the section's own kick and snare must stop before them.
    /// Patterns count from the start of the section, not of the kept bars: the two-bar snare and
    /// riser fit only if the section has an even number of bars. The riser is held for all 32 steps
    /// and peaks on the next section's first beat.
    /// </summary>
    private static Part[] BuildUp =>
    [
        Beat(Kick, "x...").In(^2..),
        Beat(Snare, "o.o. o.o. o.o. o.oo oooo oooo xoxo xxxx").In(^2..),
        Beat(Riser, "x--- ---- ---- ---- ---- ---- ---- ----").In(^2..),
    ];

    /// <summary>
    /// The regular snare leaves out the last bar, where a fill and falling toms replace it. The
    /// cymbal marks only the first bar.
    /// </summary>
    private static Part[] Groove(string bassline, string hats) =>
    [
        Bassline(Bass, bassline),
        Beat(Cymbal, "x--- ---- ---- ----").In(..1),
        Beat(Kick, "x..."),
        Beat(Hat, hats),
        Beat(Snare, ".... x... .... x... .... x..o .... x..o").In(..^1),
        Beat(Snare, ".... x..o x... ....").In(^1..),
        Beat(Toms, ".... .... ..33 2211").In(^1..),
    ];
}
