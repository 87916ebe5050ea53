/*
 * Drives an AudioController on a bare node and reads the headless speaker, which records how often
 * effects were played and which loop runs at what volume. Time passes only through Host.Step and
 * Host.Wait.
 */
namespace Quorvane.Tests;

public sealed class AudioControllerTests : RulesTest
{
    private readonly AudioController _audio;

    public AudioControllerTests() => _audio = Node.Create("audio").Add<AudioController>();

    [Fact]
    public void ABurstOfCoinsIsHeardOnce()
    {
        // The five calls fall on frames 0, 2, 5, 9 and 15, and only two of them may be heard.
        foreach (int framesToNext in (int[])[2, 3, 4, 6, 0])
        {
            _audio.PlayOneShot(Sounds.Coin);
            Host.Step(framesToNext);
        }

        Assert.Equal(2, Host.Speaker.Played[Sounds.Coin]);
    }

    [Fact]
    public void SwitchedOffAndMissingSoundsAreSilent()
    {
        _audio.PlayOneShot("Audios/Effect/nothing");
        Data.IsSound = false;
        _audio.PlayOneShot(Sounds.Quest);
        // The sound switch covers effects only, so the music still starts.
        _audio.PlayLoop(Sounds.MenuMusic);

        Assert.Empty(Host.Speaker.Played);
        Assert.Equal(Sounds.MenuMusic, Host.Speaker.Loop);
    }

    [Fact]
    public void MusicFadesOutUnlessNewMusicCutsIn()
    {
        _audio.PlayLoop(Sounds.MatchMusic);
        _audio.StopBackgroundMusic(Sounds.MatchMusic);
        // Half the volume after a quarter of a second means a fade of half a second.
        Host.Wait(0.25f);
        Assert.Equal(0.5f, Host.Speaker.LoopVolume, 0.05f);

        _audio.PlayLoop(Sounds.MenuMusic);
        // This outlasts the old fade, which must neither lower nor stop the new music.
        Host.Wait(1);
        Assert.Equal((Sounds.MenuMusic, 1), (Host.Speaker.Loop, Host.Speaker.LoopVolume));

        _audio.StopBackgroundMusic(Sounds.MenuMusic);
        Host.Wait(0.6f);
        Assert.Equal((null, 1), (Host.Speaker.Loop, Host.Speaker.LoopVolume));
    }

    [Fact]
    public void MusicThatWasSwitchedOffDoesNotOutliveItsFade()
    {
        _audio.PlayLoop(Sounds.MenuMusic);
        Data.IsMusic = false;
        _audio.StopBackgroundMusic(Sounds.MenuMusic);
        _audio.PlayLoop(Sounds.MatchMusic);
        Host.Wait(1);

        Assert.Null(Host.Speaker.Loop);
    }
}
