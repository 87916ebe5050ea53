/*
 * Turns a Clip into a WAV file, or into Ogg Vorbis by piping that same WAV into ffmpeg. Both
 * public methods share the private WriteWave, which writes to any stream from front to back and
 * closes it at the end.
 */
using System.Diagnostics;

namespace Quorvane.Sound;

/// <summary>Writes clips in the two formats that the game reads.</summary>
internal static class AudioFiles
{
    /// <summary>Writes 16-bit PCM, with one channel when both sides are the same.</summary>
    public static void WriteWave(Clip clip, string path)
    {
        using var file = File.Create(path);
        WriteWave(clip, file);
    }

    /// <summary>Writes Ogg Vorbis through ffmpeg; the same clip gives the same bytes.</summary>
    public static void WriteVorbis(Clip clip, string path)
    {
        // Split at spaces, so no option may contain one. The path is added as its own argument and
        // may.
        const string Options = "-v error -y -f wav -i - -c:a libvorbis -q:a 4 -fflags +bitexact -flags:a +bitexact";
        var start = new ProcessStartInfo("ffmpeg", [.. Options.Split(' '), Path.GetFullPath(path)]) { RedirectStandardInput = true };
        using var encoder = Process.Start(start) ?? throw new IOException("ffmpeg did not start.");
        // Closing the stream when the WAV is written tells ffmpeg that its input has ended;
        // otherwise the wait below would not return.
        WriteWave(clip, encoder.StandardInput.BaseStream);
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"ffmpeg could not write {path}.");
        }
    }

    private static void WriteWave(Clip clip, Stream stream)
    {
        const int HeaderBytes = 36;
        const int FormatBytes = 16;
        const short Pcm = 1;
        const short Bits = 16;
        // A clip counts as mono only when all samples of both sides are equal.
        float[][] channels = clip.Left.SequenceEqual(clip.Right) ? [clip.Left] : [clip.Left, clip.Right];
        var frameBytes = (short)(channels.Length * sizeof(short));
        using var writer = new BinaryWriter(new BufferedStream(stream));
        writer.Write("RIFF"u8);
        // The sizes come from the clip's length, as a pipe cannot be rewound to fill them in. 1000
        // stereo frames of 4 bytes give 4000 bytes of data and 4036 here, the 36 being the header
        // after this field.
        writer.Write(HeaderBytes + clip.Length * frameBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write((short)channels.Length);
        writer.Write(Clip.Rate);
        writer.Write(Clip.Rate * frameBytes);
        writer.Write(frameBytes);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(clip.Length * frameBytes);
        for (var frame = 0; frame < clip.Length; frame++)
        {
            foreach (var channel in channels)
            {
                // Samples must lie between -1 and 1, which become -32767 and 32767; a louder one
                // does not fit a short.
                writer.Write((short)Math.Round(channel[frame] * short.MaxValue));
            }
        }
    }
}
