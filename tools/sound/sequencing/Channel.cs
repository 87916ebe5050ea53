namespace Quorvane.Sound;

/// <summary>Plays one note, held for some seconds.</summary>
internal delegate Clip Instrument(double hertz, double seconds);

/// <summary>An instrument and its place in a song's mix.</summary>
/// <param name="Level">Its loudest moment, in dB against the song's other channels.</param>
/// <param name="Echo">How much of each dotted-eighth repeat is left in the next.</param>
/// <param name="Hall">How much reverb it gets.</param>
/// <param name="Pump">How far it ducks on every beat, to leave room for the kick drum.</param>
internal sealed record Channel(Instrument Instrument, double Level, double Pan = 0, double Echo = 0, double Hall = 0, double Pump = 0)
{
    private const double HallSeconds = 2.4;

    /// <summary>Plays the notes with steps of the given length in seconds.</summary>
    public Clip Render(IEnumerable<Note> notes, double step)
    {
        var clip = Clip.Mix(
            from note in notes
            group note by (note.Key, note.Steps, note.Strength) into alike
            let sound = Instrument(Pitch.Hertz(alike.Key.Key), alike.Key.Steps * step).Pan(Pan) * alike.Key.Strength
            from note in alike
            select sound.At(note.Step * step));
        clip = Echo > 0 ? clip.Echo(3 * step, Echo) : clip;
        clip = Hall > 0 ? clip.Reverb(HallSeconds, Hall) : clip;
        return (clip * new Curve(time => 1 - Pump * Dip(time / (4 * step) % 1))).AtLevel(Level);
    }

    private static double Dip(double beat) => Math.Min(1, beat / 0.02) * Math.Pow(1 - beat, 3);
}
