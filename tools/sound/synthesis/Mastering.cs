namespace Quorvane.Sound;

/// <summary>Sets levels and tidies a clip for the game.</summary>
internal static class Mastering
{
    private const double Window = 0.2;
    private const double Knee = 0.5;
    private const double Ceiling = 0.8;
    private const double Silence = 0.002;
    private const double FadeIn = 0.0005;
    private const double FadeOut = 0.02;

    /// <summary>Scales the clip so that its loudest fifth of a second has the given level in dB, as the ear weighs it.</summary>
    public static Clip AtLevel(this Clip clip, double decibels) => clip * Math.Sqrt(Math.Pow(10, decibels / 10) / LoudestPower(clip));

    /// <summary>Removes any offset and the rumble that no speaker plays.</summary>
    public static Clip WithoutRumble(this Clip clip) => clip.Filtered(Pass.High, 30);

    /// <summary>Rounds off the few peaks above the knee, so that none reaches full scale.</summary>
    public static Clip Limited(this Clip clip) => clip.Map((sample, _) => Math.Abs(sample) <= Knee
        ? sample
        : Math.CopySign(Knee + (Ceiling - Knee) * Math.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee)), sample));

    /// <summary>Drops the inaudible tail and brings both ends to zero.</summary>
    public static Clip Trimmed(this Clip clip)
    {
        var audible = Enumerable.Range(0, clip.Length).Last(i => Math.Abs(clip.Left[i]) + Math.Abs(clip.Right[i]) > Silence);
        var end = (double)audible / Clip.Rate;
        var fades = new Curve(time => Math.Min(1, Math.Min(time / FadeIn, (end - time) / FadeOut)));
        return clip.EachSide(side => side[..(audible + 1)]) * fades;
    }

    private static double LoudestPower(Clip clip)
    {
        var body = clip.Filtered(Pass.High, 60);
        var presence = clip.Filtered(Pass.High, 1500);
        var window = Clip.Frames(Window);
        var (sum, loudest) = (0.0, 0.0);
        for (var i = 0; i < clip.Length; i++)
        {
            sum += Power(i) - (i >= window ? Power(i - window) : 0);
            loudest = Math.Max(loudest, sum);
        }

        return loudest / window;

        double Power(int frame) => MeanSquare(body, frame) + 1.5 * MeanSquare(presence, frame);
    }

    private static double MeanSquare(Clip clip, int frame) =>
        (clip.Left[frame] * clip.Left[frame] + clip.Right[frame] * clip.Right[frame]) / 2;
}
