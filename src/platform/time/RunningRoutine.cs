namespace Quorvane.Platform;

/// <summary>
/// A routine that has been started on a component, or an action that waits to run. The runner keeps these and uses them again
/// once they are over, so that starting one in a fight allocates nothing of its own.
/// </summary>
internal sealed class RunningRoutine
{
    private readonly Stack<Routine> _calls = new(1);
    private int _epoch;
    private Wait _wait;
    private Action? _then;
    private long _waitingSince;
    private double _due;

    public bool IsRunning => Owner is { } owner && _epoch == owner.RoutineEpoch && owner.Node.ActiveInHierarchy
        && (_calls.Count > 0 || _then is not null);

    internal Component? Owner { get; private set; }

    internal void Begin(Component owner, Routine routine)
    {
        (Owner, _epoch) = (owner, owner.RoutineEpoch);
        _calls.Push(routine);
    }

    /// <summary>Waits, then runs an action: what a routine of one wait and one call does, without an iterator.</summary>
    internal void Begin(Component owner, Wait wait, Action then)
    {
        (Owner, _epoch, _then) = (owner, owner.RoutineEpoch, then);
        _wait = wait;
    }

    /// <summary>Lets go of what it held, so that it can be used again.</summary>
    internal void Clear()
    {
        (Owner, _then, _wait) = (null, null, default);
        _calls.Clear();
    }

    public void Stop() => Owner = null;

    internal bool IsDue(FrameTime time, bool endOfFrame) => _wait.Kind switch
    {
        WaitKind.EndOfFrame => endOfFrame,
        _ when endOfFrame || _waitingSince == time.Frame => false,
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        _ => time.Scaled >= _due - FrameTime.Slack,
    };

    /// <summary>Starts the wait of a delayed action.</summary>
    internal void StartWait(FrameTime time)
    {
        _waitingSince = time.Frame;
        _due = time.Scaled + _wait.Duration;
    }

    internal void RunToNextWait(FrameTime time)
    {
        if (_then is { } then)
        {
            _then = null;
            then();
            return;
        }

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
                StartWait(time);
                return;
            }
        }
    }
}
