/*
 * Lets SDL load the file in its stored format and convert it to 16-bit stereo, then copies the
 * result into a managed array.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Reads WAV files as interleaved samples at the mixer's rate.</summary>
internal static unsafe class WaveFile
{
    public static short[] Read(string file)
    {
        var wanted = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = Mixer.Channels, freq = Mixer.SampleRate };
        SDL_AudioSpec found;
        // Both start as null so that the finally block can free them whichever call fails.
        byte* stored = null;
        byte* converted = null;
        uint storedBytes;
        int convertedBytes;
        try
        {
            // ToArray copies before the buffers are freed. On failure the mixer logs the exception
            // and keeps an empty effect.
            return SDL_LoadWAV(file, &found, &stored, &storedBytes)
                && SDL_ConvertAudioSamples(&found, stored, (int)storedBytes, &wanted, &converted, &convertedBytes)
                ? new Span<short>(converted, convertedBytes / sizeof(short)).ToArray()
                : throw new InvalidDataException(SDL_GetError());
        }
        finally
        {
            SDL_free(stored);
            SDL_free(converted);
        }
    }
}
