namespace Quorvane.Platform;

/// <summary>A change over time. It starts by itself, goes on while its target is hidden, and ends with its target.</summary>
public abstract class Tween
{
    /// <summary>A number of laps without end.</summary>
    public const int Forever = -1;

    private bool _begun;
    private int _lap;

    private protected Tween()
    {
    }

    private protected Tween(Entity? target) => Enter(target);

    public bool IsPlaying => !IsKilled && !IsComplete && Target is not { IsAlive: false };

    internal Entity? Target { get; private set; }

    internal float DelayTime { get; set; }

    internal int Laps { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal bool IsUnscaled { get; set; }

    internal bool IsInSequence { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal double Elapsed { get; set; }

    internal float TotalTime => DelayTime + LapTime * Math.Max(Laps, 1);

    private protected bool IsKilled { get; private set; }

    private protected abstract float LapTime { get; }

    private bool IsComplete { get; set; }

    /// <summary>Hands <paramref name="show"/> the values between two numbers.</summary>
    public static Motion Value(Entity? target, float from, float to, float seconds, Action<float> show) =>
        Motion.OfValue(target, from, to, seconds, show);

    /// <summary>Starts an empty sequence, which ends with <paramref name="target"/> if there is one.</summary>
    public static Sequence Sequence(Entity? target) => Platform.Sequence.Start(target);

    /// <summary>Runs an action later, also if the target is hidden meanwhile.</summary>
    public static Sequence After(Entity? target, float seconds, Action action) => Sequence(target).Wait(seconds).Call(action);

    /// <summary>Stops the tween where it is, without its completion callback.</summary>
    public void Kill() => IsKilled = true;

    internal void Seek(double elapsed)
    {
        var time = elapsed - DelayTime + FrameTime.Slack;
        if (time < 0 || !IsPlaying)
        {
            return;
        }

        if (!_begun)
        {
            _begun = true;
            Begin();
            Started?.Invoke();
        }

        var lapsDone = LapTime > 0 ? (int)(time / LapTime) : Math.Max(Laps, 1);
        var finished = Laps != Forever && lapsDone >= Laps;
        for (var lap = finished ? Laps - 1 : lapsDone; _lap < lap && IsPlaying; _lap++)
        {
            ShowInLap(LapTime);
            StartLap();
        }

        ShowInLap(finished ? LapTime : (float)(time - _lap * (double)LapTime));
        Updated?.Invoke();
        if (finished && IsPlaying)
        {
            IsComplete = true;
            Completed?.Invoke();
        }
    }

    internal void Rewind()
    {
        (IsComplete, _lap) = (false, 0);
        StartLap();
    }

    /// <summary>Starts the tween afresh on the engine, also one that has been used before.</summary>
    private protected void Enter(Entity? target)
    {
        (_begun, _lap, Elapsed, DelayTime, Laps) = (false, 0, 0, 0, 1);
        (IsYoyo, IsUnscaled, IsInSequence, IsKilled, IsComplete) = (false, false, false, false, false);
        (Started, Updated, Completed) = (null, null, null);
        Target = target;
        Engine.Current.Tweens.Add(this);
    }

    /// <summary>Lets go of what the tween holds, once it is over and the engine is done with it.</summary>
    internal virtual void Forget() => (Target, Started, Updated, Completed) = (null, null, null, null);

    private protected virtual void Begin()
    {
    }

    private protected virtual void StartLap()
    {
    }

    private protected abstract void Show(float time);

    private void ShowInLap(float time) => Show(IsYoyo && _lap % 2 == 1 ? LapTime - time : time);
}
