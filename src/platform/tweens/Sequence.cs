namespace Quorvane.Platform;

/// <summary>Tweens, waits and calls on one time line. The sequence owns its tweens: they run on its clock and end with it.</summary>
public sealed class Sequence : Tween
{
    /// <summary>Room for a wait and a call or two, made with the sequence.</summary>
    private readonly List<(float At, Tween Step)> _steps = new(4);
    private float _length;
    private float _lastStart;

    private Sequence()
    {
    }

    internal bool IsRecycled { get; private set; }

    /// <summary>A call of its own, which it gives back with itself.</summary>
    private bool IsCall { get; set; }

    private protected override float LapTime => _length;

    /// <summary>
    /// Lets the engine use this sequence and its calls again once it is over. Its maker must keep no hold of it, and its other
    /// steps are not used again.
    /// </summary>
    public Sequence Recycled()
    {
        IsRecycled = true;
        return this;
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(_lastStart = _length, tween);

    /// <summary>Adds a tween that starts together with the one before.</summary>
    public Sequence With(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsInSequence = true;
        _steps.Add((at, tween));
        _length = Math.Max(_length, at + tween.TotalTime);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    public Sequence Call(Action action)
    {
        var call = Start(null);
        call.IsCall = true;
        return Then(call.OnComplete(action));
    }

    /// <summary>An empty sequence on the engine, a used one if one is spare.</summary>
    internal static Sequence Start(Entity? target)
    {
        var sequence = Engine.Current.Tweens.SpareSequence() ?? new Sequence();
        (sequence._length, sequence._lastStart, sequence.IsRecycled, sequence.IsCall) = (0, 0, false, false);
        sequence.Enter(target);
        return sequence;
    }

    /// <summary>A sequence for the engine's spares, which nothing has started.</summary>
    internal static Sequence Unused() => new();

    /// <summary>Lets go of its steps, and gives back the calls that it made itself.</summary>
    internal override void Forget()
    {
        base.Forget();
        for (var i = 0; i < _steps.Count; i++)
        {
            if (_steps[i].Step is Sequence { IsCall: true } call)
            {
                call.Forget();
                Engine.Current.Tweens.Spare(call);
            }
        }

        _steps.Clear();
    }

    private protected override void StartLap() => _steps.ForEach(static entry => entry.Step.Rewind());

    private protected override void Show(float time)
    {
        for (var i = 0; i < _steps.Count && !IsKilled; i++)
        {
            _steps[i].Step.Seek(time - _steps[i].At);
        }
    }
}
