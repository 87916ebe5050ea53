/*
 * Opens a playback stream in the mixer's own format and lets SDL pull sound through Feed, which
 * SDL calls on a thread of its own. The mixer travels to that static callback as a GCHandle in the
 * user data pointer. SDL opens the stream paused, so nothing is heard until Play.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Feeds the system's sound device from a mixer. Without a device it does nothing, and the game runs silent.</summary>
internal sealed unsafe class SoundCard : IDisposable
{
    /// <summary>
    /// Counts floats, not stereo pairs: 1024 are 512 pairs, or 4096 bytes.
    /// </summary>
    private const int ChunkSamples = 1024;

    /// <summary>
    /// Stays null when the audio subsystem or the device fails to open.
    /// </summary>
    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public SoundCard(Mixer source)
    {
        _mixer = new GCHandle<Mixer>(source);
        // Comes before SDL starts audio, as that is when ALSA begins to complain.
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        }
    }

    public void Play() => SDL_ResumeAudioStreamDevice(_stream);

    public void Pause() => SDL_PauseAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first, because Feed reads the mixer through the handle that is freed
        // last.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    /// <summary>On a machine without a sound card ALSA would fill the terminal with its complaints.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Rounds up to whole chunks: 5000 bytes wanted makes two chunks, 8192 bytes, and the
        // stream queues the surplus.
        for (var fed = 0; fed < bytesWanted; fed += ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
