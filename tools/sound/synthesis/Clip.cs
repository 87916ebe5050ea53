namespace Quorvane.Sound;

/// <summary>A stretch of stereo sound that begins at a frame of the time line. Adding clips mixes them; none is ever changed.</summary>
internal sealed record Clip(float[] Left, float[] Right, int Start = 0)
{
    public const int Rate = 44100;

    public int Length => Left.Length;

    public static Clip operator +(Clip a, Clip b) => Mix([a, b]);

    public static Clip operator *(Clip clip, Curve gain) => clip.Map((sample, time) => sample * gain.At(time));

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Mixes clips, each at its own start, into one that starts at zero.</summary>
    public static Clip Mix(IEnumerable<Clip> layers)
    {
        var clips = layers.ToList();
        return Wrap(clips, clips.Max(clip => clip.Start + clip.Length));
    }

    /// <summary>Plays a number of clips one after another at even gaps.</summary>
    public static Clip Series(int count, double gap, Func<int, Clip> make) =>
        Mix(Enumerable.Range(0, count).Select(i => make(i).At(i * gap)));

    /// <summary>Makes a loop: what rings on past its end is heard over its beginning.</summary>
    public Clip Loop(double seconds) => Wrap([this], Frames(seconds));

    public Clip At(double seconds) => this with { Start = Start + Frames(seconds) };

    /// <summary>Places the clip between left (-1) and right (1).</summary>
    public Clip Pan(double position) =>
        this with { Left = (this * Math.Sqrt(1 - position)).Left, Right = (this * Math.Sqrt(1 + position)).Right };

    /// <summary>Mixes both sides down to one.</summary>
    public Clip Centred()
    {
        float[] middle = [.. Left.Zip(Right, (left, right) => (left + right) / 2)];
        return this with { Left = middle, Right = middle };
    }

    /// <summary>Changes each sample, given its time from the clip's start.</summary>
    public Clip Map(Func<double, double, double> change) => EachSide(side =>
    {
        var changed = new float[side.Length];
        for (var i = 0; i < side.Length; i++)
        {
            changed[i] = (float)change(side[i], (double)i / Rate);
        }

        return changed;
    });

    public Clip Filtered(Pass pass, double cutoff) => EachSide(side =>
    {
        var filter = new Filter(pass);
        return Array.ConvertAll(side, sample => (float)filter.Next(sample, cutoff));
    });

    public Clip EachSide(Func<float[], float[]> change) => this with { Left = change(Left), Right = change(Right) };

    private static Clip Wrap(List<Clip> clips, int length)
    {
        var mix = new Clip(new float[length], new float[length]);
        foreach (var clip in clips)
        {
            for (var i = 0; i < clip.Length; i++)
            {
                var frame = (clip.Start + i) % length;
                mix.Left[frame] += clip.Left[i];
                mix.Right[frame] += clip.Right[i];
            }
        }

        return mix;
    }
}
