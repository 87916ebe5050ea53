namespace Quorvane.Platform;

/// <summary>A routine that has been started on a component.</summary>
public sealed class RunningRoutine
{
    private readonly Stack<Routine> _calls = new(1);
    private readonly int _epoch;
    private bool _stopped;
    private Wait _wait;
    private long _waitingSince;
    private double _due;

    internal RunningRoutine(Component owner, Routine routine)
    {
        Owner = owner;
        _epoch = owner.RoutineEpoch;
        _calls.Push(routine);
    }

    public bool IsRunning => !_stopped && _calls.Count > 0 && _epoch == Owner.RoutineEpoch && Owner.Node.ActiveInHierarchy;

    internal Component Owner { get; }

    public void Stop() => _stopped = true;

    internal bool IsDue(FrameTime time, bool endOfFrame) => _wait.Kind switch
    {
        WaitKind.EndOfFrame => endOfFrame,
        _ when endOfFrame || _waitingSince == time.Frame => false,
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        _ => time.Scaled >= _due - FrameTime.Slack,
    };

    internal void RunToNextWait(FrameTime time)
    {
        while (IsRunning)
        {
            var routine = _calls.Peek();
            if (!routine.MoveNext())
            {
                _calls.Pop();
            }
            else if (routine.Current.Subject is Routine inner)
            {
                _calls.Push(inner);
            }
            else
            {
                _wait = routine.Current;
                _waitingSince = time.Frame;
                _due = time.Scaled + _wait.Duration;
                return;
            }
        }
    }
}
