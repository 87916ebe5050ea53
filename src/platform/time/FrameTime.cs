namespace Quorvane.Platform;

/// <summary>An engine's count of frames, and the game time that they have added up to.</summary>
internal sealed class FrameTime
{
    /// <summary>Sums of frame times fall a hair short of round numbers; a deadline this near has been reached.</summary>
    public const double Slack = 1e-5;

    public float Scale { get; set; } = 1;

    public bool IsHeld { get; set; }

    public float Delta { get; private set; }

    public double Scaled { get; private set; }

    public double Unscaled => (double)Frame / Clock.FramesPerSecond;

    public long Frame { get; private set; }

    public double Read(bool unscaled) => unscaled ? Unscaled : Scaled;

    public void Advance()
    {
        Frame++;
        var scale = IsHeld ? 0 : Scale;
        Delta = Clock.UnscaledDelta * scale;
        Scaled += (double)scale / Clock.FramesPerSecond;
    }
}
