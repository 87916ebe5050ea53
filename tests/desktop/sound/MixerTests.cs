/*
 * Pulls sound out of a Mixer by hand: the tests call Mix themselves and judge the samples by their
 * loudest value. Peak moves playback on by as long as it listens, so the order of the calls
 * matters in each test.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class MixerTests
{
    private const string Explosion = "Audios/Effect/explosion_boss";

    private readonly Mixer _mixer = NewMixer();

    [Fact]
    public void An_effect_sounds_once_and_a_missing_one_is_silent()
    {
        _mixer.PlayOneShot("Audios/Effect/no_such_effect", 1);
        Assert.Equal(0, Peak(0.1f));

        _mixer.PlayOneShot(Explosion, 1);
        Assert.InRange(Peak(10), 0.1f, 1);
        Assert.Equal(0, Peak(0.1f));
    }

    [Fact]
    public void A_pile_of_one_effect_keeps_only_its_newest_voices_and_never_clips()
    {
        // Mixing after each play staggers the voices by 512 samples. The buffer returned holds
        // only the last mix, so equal buffers mean that the older voices of the 30 plays add
        // nothing.
        float[] After(int plays)
        {
            var piled = NewMixer();
            var samples = new float[512];
            for (var i = 0; i < plays; i++)
            {
                piled.PlayOneShot(Explosion, 20);
                piled.Mix(samples);
            }

            return samples;
        }

        Assert.Equal(After(Mixer.VoicesPerEffect), After(30));
        Assert.InRange(After(30).Max(MathF.Abs), 0.8f, 1);
    }

    [Fact]
    public void Music_goes_round_follows_its_volume_and_stops()
    {
        _mixer.PlayLoop("Audios/ss_menu");
        // The loop need not sound in the first mix, so this polls, and each poll uses up a tenth
        // of a second of playback.
        Assert.True(SpinWait.SpinUntil(() => Peak(0.1f) > 0, TimeSpan.FromMinutes(1)));
        Assert.All(Enumerable.Range(0, 75), _ => Assert.True(Peak(2) > 0.01f));

        _mixer.LoopVolume = 0;
        // This tenth may still carry sound from before the change and is thrown away; only the
        // next one must be silent.
        Peak(0.1f);
        Assert.Equal(0, Peak(0.1f));

        _mixer.LoopVolume = 1;
        _mixer.StopLoop();
        Assert.Equal(0, Peak(0.1f));
    }

    private static Mixer NewMixer() => new(new AssetLibrary(AssetFolder.Find()), NullLogger.Instance);

    private float Peak(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        _mixer.Mix(samples);
        return samples.Max(MathF.Abs);
    }
}
