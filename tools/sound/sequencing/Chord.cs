namespace Quorvane.Sound;

/// <summary>A root and the intervals above it, in semitones.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private const int LowestBassKey = 29;
    private const int LowestVoicedKey = 55;

    /// <summary>The root in the bass register.</summary>
    public int Bass => AtOrAbove(LowestBassKey, Root);

    /// <summary>The chord's keys from low to high. Every chord lies in the same octave, so the voices move by small steps.</summary>
    public int[] Voicing => [.. Intervals.Select(interval => AtOrAbove(LowestVoicedKey, Root + interval)).Order()];

    /// <summary>Reads a symbol such as Am, Bb or Fmaj7.</summary>
    public static Chord Parse(string symbol)
    {
        var rootLength = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        return new Chord(Pitch.Semitone(symbol[..rootLength]), symbol[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 5, 7],
            "add9" => [0, 2, 4, 7],
            "maj7" => [0, 4, 7, 11],
            "m7" => [0, 3, 7, 10],
            _ => throw new FormatException($"'{symbol}' is not a chord."),
        });
    }

    /// <summary>A key of the voicing, counted from 0 and carrying on into the octaves above.</summary>
    public int Tone(int index) => Voicing[index % Intervals.Length] + 12 * (index / Intervals.Length);

    private static int AtOrAbove(int lowest, int semitone) => lowest + (semitone + 120 - lowest) % 12;
}
