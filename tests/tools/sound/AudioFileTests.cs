/*
 * Reads the effects from WAV files and the music from Ogg Vorbis, and checks their peaks, offset,
 * loudness and length, and for music the seam of the loop. Samples stay interleaved by channel
 * throughout, so lengths and windows count single values, and a moment of stereo takes two of
 * them.
 */
using System.Runtime.InteropServices;
using NVorbis;
using Quorvane.Desktop;

namespace Quorvane.Tests;

/// <summary>Measures the committed sound files.</summary>
public sealed class AudioFileTests
{
    private const int Rate = Mixer.SampleRate;

    private static readonly string Folder = Path.Combine(AssetFolder.Find(), "audio");

    [Theory]
    [InlineData("firing boss_firing coin01 explosion2 click_button spin", 0.5, -33, -21)]
    [InlineData("boss_laser card changeship explosion1 playerhit power_up quest regen rocket star upgrade", 1.5, -28, -15)]
    [InlineData("bonus coin_fly lootbox revive reward super unlock", 2.5, -28, -15)]
    [InlineData("bosswarning defeat explosion_boss player_dead victory", 7, -19, -10)]
    public void Effects_are_clean_and_the_frequent_ones_short_and_soft(string names, double mostSeconds, double softest, double loudest)
    {
        Assert.All(names.Split(' '), name =>
        {
            var (samples, channels) = ReadEffect(name);

            AssertNoClippingOrOffset(samples);
            // The first sample and the last eight of each channel must be almost silent, or the
            // effect would click as it starts or ends.
            Assert.All([.. samples[..channels], .. samples[^(8 * channels)..]], sample => Assert.InRange(sample, -0.001, 0.001));
            Assert.InRange((double)samples.Length / channels / Rate, 0.03, mostSeconds);
            // Judges the loudest fifth of a second, so a quiet tail doesn't lower the result.
            Assert.InRange(Levels(samples, channels * Rate / 5).Max(), softest, loudest);
        });
    }

    [Theory]
    [InlineData("ss_menu", 84)]
    [InlineData("ss_background", 144)]
    public void Music_is_clean_and_loops_on_the_bar_without_a_click_or_a_gap(string name, int beatsPerMinute)
    {
        using var reader = new VorbisReader(Path.Combine(Folder, name + ".ogg"));
        // Leaves a second to spare beyond the stated length, for two channels; the next line keeps
        // only what was read.
        var buffer = new float[(reader.TotalSamples + Rate) * 2];
        var samples = buffer[..reader.ReadSamples(buffer)];

        Assert.Equal((Rate, 2), (reader.SampleRate, reader.Channels));
        Assert.True(samples.Length / 2 >= 60 * Rate);
        // The length must be a whole number of four-beat bars; at 144 beats a minute a bar lasts
        // 240 / 144, about 1.67 seconds.
        Assert.Equal(0, samples.Length / 2 % (4 * 60 * Rate / beatsPerMinute));
        AssertNoClippingOrOffset(samples);
        // The appended opening lets a half-second window run across the seam. The last window is
        // dropped, being either incomplete or a mere repeat of the opening.
        Assert.All(Levels([.. samples, .. samples[..Rate]], Rate)[..^1], level => Assert.InRange(level, -32, -17));

        // A click is a step across the seam that is larger than the steps just before and after it.
        float[] seam = [.. samples[^200..], .. samples[..200]];
        // Compares values two apart, which belong to the same channel. The seam lies at 200, so
        // steps 198 and 199 are the ones that cross it, one for each channel.
        var steps = seam.Zip(seam[2..], (before, after) => Math.Abs(after - before)).ToArray();
        Assert.InRange(steps[198..200].Max(), 0, Math.Max(steps[..198].Max(), steps[200..].Max()));
        // One window on each side of the seam; near silence in either would be heard as a gap.
        Assert.All(Levels(seam, 200), level => Assert.InRange(level, -45, 0));
    }

    private static void AssertNoClippingOrOffset(float[] samples)
    {
        Assert.InRange(samples.Max(Math.Abs), 0, 0.85);
        Assert.InRange(samples.Average(), -0.001, 0.001);
    }

    /// <summary>
    /// Mean power in decibels, where a steady 0.1 gives -20 and pure silence negative infinity. An
    /// incomplete last chunk is still divided by the full window, so it reads softer.
    /// </summary>
    private static double[] Levels(float[] samples, int window) =>
        [.. samples.Chunk(window).Select(chunk => 10 * Math.Log10(chunk.Sum(sample => sample * sample) / window))];

    private static (float[] Samples, int Channels) ReadEffect(string name)
    {
        var file = File.ReadAllBytes(Path.Combine(Folder, "Effect", name + ".wav"));
        // These are the fixed offsets of a plain 44-byte WAV header; a file with extra chunks
        // before its data would have them read as sound.
        Assert.Equal((Rate, 16), (BitConverter.ToInt32(file, 24), (int)BitConverter.ToInt16(file, 34)));
        var pcm = MemoryMarshal.Cast<byte, short>(file.AsSpan(44)).ToArray();
        return (Array.ConvertAll(pcm, sample => sample / 32768f), BitConverter.ToInt16(file, 22));
    }
}
