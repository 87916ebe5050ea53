namespace Quorvane;

/// <summary>Plays the music and every effect by resource path, as far as the player's switches allow.</summary>
public sealed class AudioController : BaseController
{
    private const float FadeSeconds = 0.5f;

    private readonly float _timeWaitCoin = 0.07f;
    private double _coinQuietUntil;
    private Tween? _tween;

    /// <summary>Whether each path asked for so far has a clip, so that a missing one is looked for on disk only once.</summary>
    private Dictionary<string, bool> AudioClips { get; } = [];

    private ISpeaker SoundSource => Engine.Service<ISpeaker>();

    /// <summary>Plays an effect over whatever is playing. Of a burst of coins only the first is heard.</summary>
    public void PlayOneShot(string path)
    {
        if (!Preference.Data.IsSound || !CheckClipExist(path))
        {
            return;
        }

        if (path == Sounds.Coin)
        {
            var isInBurst = Clock.Time < _coinQuietUntil;
            _coinQuietUntil = Clock.Time + _timeWaitCoin;
            if (isInBurst)
            {
                return;
            }
        }

        SoundSource.PlayOneShot(path, SoundSource.LoopVolume);
    }

    /// <summary>Starts a piece of music from its beginning, at full volume.</summary>
    public void PlayLoop(string path)
    {
        _tween?.Kill();
        SoundSource.LoopVolume = 1;
        if (!Preference.Data.IsMusic)
        {
            // A fade that was cut short must not leave its music playing with the switch off.
            SoundSource.StopLoop();
        }
        else if (CheckClipExist(path))
        {
            SoundSource.PlayLoop(path);
        }
    }

    /// <summary>Fades out whatever music plays; <paramref name="path"/> only says which the caller means.</summary>
    public void StopBackgroundMusic(string path)
    {
        _tween?.Kill();
        _tween = Tween.Value(this, 1, 0, FadeSeconds, volume => SoundSource.LoopVolume = volume).Eased(Ease.Linear).OnComplete(() =>
        {
            SoundSource.StopLoop();
            SoundSource.LoopVolume = 1;
        });
    }

    /// <summary>Looks for every clip as the game starts, so that the first explosion of a fight does not look for its file.</summary>
    protected override void OnCreate()
    {
        foreach (var path in Sounds.All)
        {
            CheckClipExist(path);
        }
    }

    public bool CheckClipExist(string path)
    {
        if (!AudioClips.TryGetValue(path, out var exists))
        {
            AudioClips[path] = exists = Assets.Library.SoundFile(path) is not null;
        }

        return exists;
    }

    public void PlayVibrate() => Vibrate(Vibration.Buzz);

    public void PlayDeadVibrate() => Vibrate(Vibration.HeavyImpact);

    private void Vibrate(Vibration kind)
    {
        if (Preference.Data.IsVibrate)
        {
            Engine.Setup.Services.Find<IVibrator>()?.Vibrate(kind);
        }
    }
}
