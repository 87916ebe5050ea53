namespace Quorvane.Platform;

/// <summary>Sums frame times for something that acts once in a while, such as a clock on screen. Keep it in a mutable field.</summary>
public struct Ticker
{
    private float _elapsed;

    /// <summary>Adds this frame's game time; true, and starting again from 0, once the period is full.</summary>
    public bool Tick(float period = 1)
    {
        _elapsed += Clock.Delta;
        if (_elapsed < period - FrameTime.Slack)
        {
            return false;
        }

        _elapsed = 0;
        return true;
    }
}
