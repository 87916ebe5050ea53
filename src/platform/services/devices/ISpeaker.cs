namespace Quorvane.Platform;

/// <summary>The one sound source: a looping clip and any number of overlapping one-shots, named by resource path.</summary>
public interface ISpeaker
{
    /// <summary>The loudness of the loop, from 0 to 1.</summary>
    float LoopVolume { get; set; }

    /// <summary>Loops a clip from its start, in place of the one before.</summary>
    void PlayLoop(string clip);

    void StopLoop();

    void PlayOneShot(string clip, float volume);
}
