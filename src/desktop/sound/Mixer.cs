using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Quorvane.Desktop;

/// <summary>Mixes the music and the effects into stereo samples. The game plays on its thread, the sound card reads on another.</summary>
public sealed class Mixer(AssetLibrary assets, ILogger log) : ISpeaker
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const int VoicesPerEffect = 4;

    /// <summary>The limiter leaves samples up to this level alone and bends the rest towards full scale.</summary>
    private const float Knee = 0.7f;

    /// <summary>The most that the music's loudness changes from one sample to the next, so that a fade makes no clicks.</summary>
    private const float VolumeSlew = 0.0005f;

    private readonly ConcurrentDictionary<string, short[]> _effects = new();
    private readonly List<Voice> _voices = [];
    private readonly Lock _gate = new();
    private volatile Task<MusicTrack?>? _music;
    private float _musicVolume = 1;

    /// <summary>The clip that is looping, if any.</summary>
    public string? Loop { get; private set; }

    public float LoopVolume { get; set; } = 1;

    /// <summary>Reads every effect, so that none is read in the middle of a fight.</summary>
    public void LoadEffects()
    {
        foreach (var name in assets.Names("audio", ".wav"))
        {
            Effect($"Audios/{name}");
        }
    }

    public void PlayLoop(string clip)
    {
        Loop = clip;
        _music = Task.Run(() => Read(clip, file => new MusicTrack(File.ReadAllBytes(file))));
    }

    public void StopLoop() => (Loop, _music) = (null, null);

    public void PlayOneShot(string clip, float volume)
    {
        var samples = Effect(clip);
        lock (_gate)
        {
            var (playing, oldest) = (0, 0);
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (_voices[i].Samples != samples)
                {
                    continue;
                }

                // Two copies that start together are only one copy, louder.
                if (_voices[i].Position == 0)
                {
                    return;
                }

                (playing, oldest) = (playing + 1, i);
            }

            if (playing == VoicesPerEffect)
            {
                _voices.RemoveAt(oldest);
            }

            _voices.Add(new Voice(samples, volume, 0));
        }
    }

    /// <summary>Fills a buffer with the next interleaved samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (_music is { IsCompletedSuccessfully: true, Result: { } track })
        {
            track.Read(output);
        }

        foreach (ref var sample in output)
        {
            _musicVolume += Math.Clamp(LoopVolume - _musicVolume, -VolumeSlew, VolumeSlew);
            sample *= _musicVolume;
        }

        AddVoices(output);
        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            sample = excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
        }
    }

    private void AddVoices(Span<float> output)
    {
        lock (_gate)
        {
            for (var index = 0; index < _voices.Count; index++)
            {
                var (samples, volume, position) = _voices[index];
                var count = Math.Min(output.Length, samples.Length - position);
                for (var i = 0; i < count; i++)
                {
                    output[i] += samples[position + i] * volume / short.MaxValue;
                }

                _voices[index] = new Voice(samples, volume, position + count);
            }

            _voices.RemoveAll(voice => voice.Position == voice.Samples.Length);
        }
    }

    private short[] Effect(string clip) => _effects.GetOrAdd(clip, static (name, mixer) => mixer.Read(name, WaveFile.Read) ?? [], this);

    private T? Read<T>(string clip, Func<string, T> read)
        where T : class
    {
        try
        {
            return assets.SoundFile(clip) is { } file ? read(file) : null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
        {
            log.LogError("The sound {Clip} cannot be read: {Reason}", clip, error.Message);
            return null;
        }
    }

    private readonly record struct Voice(short[] Samples, float Volume, int Position);
}
