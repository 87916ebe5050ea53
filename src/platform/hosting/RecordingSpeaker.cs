namespace Quorvane.Platform;

/// <summary>A silent speaker that counts what it was asked to play.</summary>
public sealed class RecordingSpeaker : ISpeaker
{
    /// <summary>Room for more clips than a game has, so that the first play of a clip in the midst of a fight allocates nothing.</summary>
    private const int ClipRoom = 128;

    private readonly Dictionary<string, int> _played = new(ClipRoom);

    /// <summary>The clip that is looping, if any.</summary>
    public string? Loop { get; private set; }

    public float LoopVolume { get; set; } = 1;

    /// <summary>How often each one-shot was played.</summary>
    public IReadOnlyDictionary<string, int> Played => _played;

    public void PlayLoop(string clip) => Loop = clip;

    public void StopLoop() => Loop = null;

    public void PlayOneShot(string clip, float volume) => _played[clip] = _played.GetValueOrDefault(clip) + 1;
}
