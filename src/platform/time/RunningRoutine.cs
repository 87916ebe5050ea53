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
        _ => time.Read(_wait.Kind == WaitKind.RealSeconds) >= _due - FrameTime.Slack,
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
                _due = time.Read(_wait.Kind == WaitKind.RealSeconds) + _wait.Duration;
                return;
            }
        }
    }
}

internal sealed class RoutineRunner(Engine engine)
{
    private readonly List<RunningRoutine> _routines = [];

    public RunningRoutine Start(Component owner, Routine routine)
    {
        var running = new RunningRoutine(owner, routine);
        Advance(running, endOfFrame: null);
        _routines.Add(running);
        return running;
    }

    public void Resume(bool endOfFrame)
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            Advance(_routines[i], endOfFrame);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Advance(RunningRoutine routine, bool? endOfFrame)
    {
        try
        {
            if (routine.IsRunning && (endOfFrame is null || routine.IsDue(engine.Time, endOfFrame.Value)))
            {
                routine.RunToNextWait(engine.Time);
            }
        }
        catch (Exception failure)
        {
            routine.Stop();
            engine.Report(routine.Owner, failure);
        }
    }
}
