namespace Quorvane.Sound;

/// <summary>Note names and their keys, counted in semitones with middle C at 60.</summary>
internal static class Pitch
{
    private const string Letters = "C.D.EF.G.A.B";

    /// <summary>The key of a name such as C4, G#5 or Bb3.</summary>
    public static int Key(string name) => Semitone(name[..^1]) + 12 * (name[^1] - '0' + 1);

    /// <summary>The semitones from C up to a name without an octave.</summary>
    public static int Semitone(string name) => name switch
    {
        [>= 'A' and <= 'G'] => Letters.IndexOf(name[0]),
        [_, '#'] => Semitone(name[..1]) + 1,
        [_, 'b'] => Semitone(name[..1]) - 1,
        _ => throw new FormatException($"'{name}' is not a note."),
    };

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);

    public static double Hertz(string name) => Hertz(Key(name));
}
