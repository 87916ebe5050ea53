using System.Globalization;

namespace Quorvane.Sound;

/// <summary>A key that is struck at a step and held for some steps. A step is a sixteenth of a bar.</summary>
internal readonly record struct Note(int Step, int Steps, int Key, double Strength = 1);

/// <summary>
/// What one channel plays in a section, given the section's chords. Patterns have a character for each step, where "-" holds the
/// note before and "." rests, and repeat until the section ends; spaces in them are only for the eye.
/// </summary>
internal sealed record Part(Channel Channel, Func<Chord[], IEnumerable<Note>> Notes)
{
    public const int StepsPerBar = 16;

    /// <summary>A tune written as name:steps, with "-" as the name of a rest and "|" between bars.</summary>
    public static Part Melody(Channel channel, string tune, int transpose = 0) => new(channel, chords =>
    {
        var bars = tune.Split('|');
        return bars.Length == chords.Length
            ? bars.SelectMany(ReadBar).Select(note => note with { Key = note.Key + transpose })
            : throw new FormatException($"A tune of {bars.Length} bars stands over {chords.Length} chords: {tune}");
    });

    /// <summary>A pattern of roots (1), fifths (5) and octaves (8).</summary>
    public static Part Bassline(Channel channel, string pattern) =>
        Pattern(channel, pattern, (sign, chord) => [chord.Bass + sign switch { '5' => 7, '8' => 12, _ => 0 }]);

    /// <summary>A pattern of chord tones, 1 being the lowest.</summary>
    public static Part Arpeggio(Channel channel, string pattern) => Pattern(channel, pattern, (sign, chord) => [chord.Tone(sign - '1')]);

    /// <summary>A pattern of whole chords (x); by default one to a bar.</summary>
    public static Part Chords(Channel channel, string pattern = "x--- ---- ---- ----") =>
        Pattern(channel, pattern, (_, chord) => chord.Voicing);

    /// <summary>A pattern of full (x) and soft (o) strokes. A digit is a stroke on a tuned drum, 1 being the lowest.</summary>
    public static Part Beat(Channel channel, string pattern) =>
        Pattern(channel, pattern, (sign, _) => [Pitch.Key("A2") + (char.IsDigit(sign) ? 5 * (sign - '1') : 0)]);

    /// <summary>Keeps only what is played in the given bars of the section.</summary>
    public Part In(Range bars) => new(Channel, chords =>
    {
        var (first, count) = bars.GetOffsetAndLength(chords.Length);
        return Notes(chords).Where(note => note.Step >= first * StepsPerBar && note.Step < (first + count) * StepsPerBar);
    });

    private static Part Pattern(Channel channel, string pattern, Func<char, Chord, int[]> keys)
    {
        var signs = pattern.Replace(" ", "");
        if (signs.Length % StepsPerBar != 0 && StepsPerBar % signs.Length != 0)
        {
            throw new FormatException($"This pattern does not fit the bar: {pattern}");
        }

        return new Part(channel, chords =>
            from step in Enumerable.Range(0, chords.Length * StepsPerBar)
            let sign = signs[step % signs.Length]
            where sign is not ('-' or '.')
            let held = signs.Skip(step % signs.Length + 1).TakeWhile(next => next == '-').Count()
            from key in keys(sign, chords[step / StepsPerBar])
            select new Note(step, 1 + held, key, sign == 'o' ? 0.45 : 1));
    }

    private static IEnumerable<Note> ReadBar(string bar, int index)
    {
        var step = 0;
        foreach (var word in bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = word.Split(':');
            var steps = int.Parse(fields[1], CultureInfo.InvariantCulture);
            if (fields[0] != "-")
            {
                yield return new Note(index * StepsPerBar + step, steps, Pitch.Key(fields[0]));
            }

            step += steps;
        }

        if (step != StepsPerBar)
        {
            throw new FormatException($"This bar has {step} steps: {bar}");
        }
    }
}
