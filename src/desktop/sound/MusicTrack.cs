using NVorbis;

namespace Quorvane.Desktop;

/// <summary>An Ogg Vorbis file that is decoded as it plays, and starts over without a gap.</summary>
internal sealed class MusicTrack
{
    private readonly byte[] file;
    private VorbisReader reader;

    public MusicTrack(byte[] file)
    {
        this.file = file;
        reader = Open();
        if (reader is not { SampleRate: Mixer.SampleRate, Channels: Mixer.Channels, TotalSamples: > 0 })
        {
            throw new InvalidDataException($"Music must be stereo at {Mixer.SampleRate} Hz.");
        }
    }

    public void Read(Span<float> output)
    {
        var count = reader.ReadSamples(output);
        if (count < output.Length)
        {
            reader.Dispose();
            reader = Open();
            reader.ReadSamples(output[count..]);
        }
    }

    private VorbisReader Open() => new(new MemoryStream(file), closeOnDispose: true);
}
