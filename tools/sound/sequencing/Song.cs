namespace Quorvane.Sound;

/// <summary>A run of bars, with one chord symbol for each, and the parts that play over them.</summary>
internal sealed record Section(string Progression, params Part[] Parts)
{
    public Chord[] Chords => [.. Progression.Split(' ').Select(Chord.Parse)];
}

/// <summary>A piece of music that loops.</summary>
/// <param name="Level">Its loudest moment in dB, on the same scale as the effects.</param>
internal sealed record Song(string Name, double BeatsPerMinute, double Level, params Section[] Sections)
{
    public Clip Render()
    {
        var step = 60 / BeatsPerMinute / 4;
        var score = new List<(Channel Channel, Note Note)>();
        var steps = 0;
        foreach (var section in Sections)
        {
            score.AddRange(
                from part in section.Parts
                from note in part.Notes(section.Chords)
                select (part.Channel, note with { Step = steps + note.Step }));
            steps += section.Chords.Length * Part.StepsPerBar;
        }

        var channels = score.GroupBy(entry => entry.Channel, entry => entry.Note).Select(notes => notes.Key.Render(notes, step));
        return Clip.Mix(channels).WithoutRumble().Loop(steps * step).AtLevel(Level).Limited();
    }
}
