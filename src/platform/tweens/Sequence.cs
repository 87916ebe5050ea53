namespace Quorvane.Platform;

/// <summary>Tweens, waits and calls on one time line. The sequence owns its tweens: they run on its clock and end with it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Step)> _steps = [];
    private float _length;
    private float _lastStart;

    internal Sequence(Entity? target)
        : base(target)
    {
    }

    private protected override float LapTime => _length;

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

    public Sequence Call(Action action) => Then(new Sequence(null).OnComplete(action));

    private protected override void StartLap() => _steps.ForEach(static entry => entry.Step.Rewind());

    private protected override void Show(float time)
    {
        for (var i = 0; i < _steps.Count && !IsKilled; i++)
        {
            _steps[i].Step.Seek(time - _steps[i].At);
        }
    }
}
