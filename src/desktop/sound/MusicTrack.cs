/*
 * Holds the encoded file in memory and decodes only what each Read asks for, swapping in a new
 * reader at the end.
 */
using NVorbis;

namespace Quorvane.Desktop;

/// <summary>An Ogg Vorbis file that is decoded as it plays, and starts over without a gap.</summary>
internal sealed class MusicTrack
{
    private readonly byte[] _file;
    private VorbisReader _reader;

    public MusicTrack(byte[] file)
    {
        _file = file;
        _reader = Open();
        // A track without samples is refused too, since starting it over would yield nothing.
        if (_reader is not { SampleRate: Mixer.SampleRate, Channels: Mixer.Channels, TotalSamples: > 0 })
        {
            throw new InvalidDataException($"Music must be stereo at {Mixer.SampleRate} Hz.");
        }
    }

    public void Read(Span<float> output)
    {
        var count = _reader.ReadSamples(output);
        // A short read means the end: with 2048 wanted and 500 read, the new reader fills from
        // index 500.
        if (count < output.Length)
        {
            _reader.Dispose();
            _reader = Open();
            _reader.ReadSamples(output[count..]);
        }
    }

    private VorbisReader Open() => new(new MemoryStream(_file), closeOnDispose: true);
}
