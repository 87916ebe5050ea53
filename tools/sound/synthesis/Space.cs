/*
 * Mixes delayed copies of a clip back into it, as a few panned echoes or as a dense hall. For the
 * hall, each side feeds parallel combs that add into one buffer, then diffusers that rewrite that
 * buffer one after another. Delay lines start empty on each call, so nothing carries over between
 * clips.
 */
namespace Quorvane.Sound;

/// <summary>Puts a clip in a room.</summary>
internal static class Space
{
    private const int Repeats = 4;
    private const double PreDelay = 0.015;
    private const double Damping = 0.3;

    private static ReadOnlySpan<int> CombFrames => [1151, 1277, 1381, 1499, 1613, 1741, 1867, 1993];

    private static ReadOnlySpan<int> DiffuserFrames => [541, 419, 311, 199];

    /// <summary>Adds dull repeats that bounce from side to side, each so much softer than the last.</summary>
    public static Clip Echo(this Clip clip, double gap, double feedback)
    {
        var dull = clip.Filtered(Pass.Low, 3000);
        return Clip.Series(Repeats + 1, gap, i => i == 0 ? clip : dull.Pan(i % 2 == 0 ? 0.7 : -0.7) * Math.Pow(feedback, i));
    }

    /// <summary>Adds a hall that takes the given time to fall by 60 dB. The bass stays dry.</summary>
    public static Clip Reverb(this Clip clip, double seconds, double wet)
    {
        var send = clip.Filtered(Pass.High, 220);
        // Delays 26 frames longer on the right make the sides ring differently, so even a mono
        // clip gets a wide hall.
        var hall = send with { Left = Hall(send.Left, seconds, 0), Right = Hall(send.Right, seconds, 26) };
        return clip + hall.At(PreDelay) * wet;
    }

    private static float[] Hall(float[] input, double seconds, int spread)
    {
        var output = new float[input.Length + Clip.Frames(seconds)];
        foreach (var frames in CombFrames)
        {
            AddComb(input, output, frames + spread, seconds);
        }

        foreach (var frames in DiffuserFrames)
        {
            Diffuse(output, frames + spread);
        }

        return output;
    }

    private static void AddComb(float[] input, float[] output, int frames, double seconds)
    {
        var line = new double[frames];
        // The passes made in the given time multiply to 0.001, or -60 dB: 1151 frames over 2 s
        // give about 0.914 a pass.
        var feedback = Math.Pow(0.001, frames / (seconds * Clip.Rate));
        // Turns down combs that ring longer, so that each adds similar power.
        var gain = Math.Sqrt((1 - feedback * feedback) / CombFrames.Length);
        var damped = 0.0;
        for (var i = 0; i < output.Length; i++)
        {
            var delayed = line[i % frames];
            // Keeps 0.3 of the previous value, a low-pass inside the loop that makes treble die
            // sooner than bass.
            damped = double.Lerp(delayed, damped, Damping);
            line[i % frames] = (i < input.Length ? input[i] : 0) + damped * feedback;
            output[i] += (float)(delayed * gain);
        }
    }

    private static void Diffuse(float[] samples, int frames)
    {
        var line = new float[frames];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % frames];
            // Feeding back half and subtracting half below form an all-pass, which smears echoes
            // in time but leaves the tone's balance; both halves must match.
            line[i % frames] = samples[i] + delayed / 2;
            samples[i] = delayed - line[i % frames] / 2;
        }
    }
}
