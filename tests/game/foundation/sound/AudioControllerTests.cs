/*
 * Drives an AudioController on a fresh node and reads the results from the sandbox's speaker:
 * sounds played, current loop and loop volume. Host.Step moves time by frames and Host.Wait by
 * seconds, so each test places its calls in time before it reads.
 */
namespace Quorvane.Tests;

public sealed class AudioControllerTests : RulesTest
{
    private readonly AudioController _audio;

    public AudioControllerTests() => _audio = Node.Create("audio").Add<AudioController>();

    [Fact]
    public void A_burst_of_coins_is_heard_once()
    {
        // The requests fall on frames 0, 2, 5, 9 and 15, and two of the five may be heard.
        foreach (var framesToNext in (int[])[2, 3, 4, 6, 0])
        {
            _audio.PlayOneShot(Sounds.Coin);
            Host.Step(framesToNext);
        }

        Assert.Equal(2, Host.Speaker.Played[Sounds.Coin]);
    }

    [Fact]
    public void Switched_off_and_missing_sounds_are_silent()
    {
        _audio.PlayOneShot("Audios/Effect/nothing");
        Data.IsSound = false;
        _audio.PlayOneShot(Sounds.Quest);
        _audio.PlayLoop(Sounds.MenuMusic);

        Assert.Empty(Host.Speaker.Played);
        Assert.Equal(Sounds.MenuMusic, Host.Speaker.Loop);
    }

    [Fact]
    public void Music_fades_out_unless_new_music_cuts_in()
    {
        _audio.PlayLoop(Sounds.MatchMusic);
        _audio.StopBackgroundMusic(Sounds.MatchMusic);
        Host.Wait(0.25f);
        Assert.Equal(0.5f, Host.Speaker.LoopVolume, 0.05f);

        // New music has to cancel the running fade; the one-second wait outlasts that fade and
        // would expose a leftover one.
        _audio.PlayLoop(Sounds.MenuMusic);
        Host.Wait(1);
        Assert.Equal((Sounds.MenuMusic, 1), (Host.Speaker.Loop, Host.Speaker.LoopVolume));

        _audio.StopBackgroundMusic(Sounds.MenuMusic);
        Host.Wait(0.6f);
        Assert.Equal((null, 1), (Host.Speaker.Loop, Host.Speaker.LoopVolume));
    }

    [Fact]
    public void Music_that_was_switched_off_does_not_outlive_its_fade()
    {
        _audio.PlayLoop(Sounds.MenuMusic);
        Data.IsMusic = false;
        _audio.StopBackgroundMusic(Sounds.MenuMusic);
        // With music switched off, this call must not rescue the fading loop.
        _audio.PlayLoop(Sounds.MatchMusic);
        Host.Wait(1);

        Assert.Null(Host.Speaker.Loop);
    }
}
