/*
 * Runs a routine up to its first wait as soon as it is started, then on each Resume call runs the
 * ones whose wait is due up to their next wait. A delayed action takes the same path without a
 * routine. Entries that no longer run are emptied and kept as spares for later starts.
 */
namespace Quorvane.Platform;

/// <summary>Resumes an engine's routines when their waits are over.</summary>
internal sealed class RoutineRunner(Engine engine)
{
    private readonly List<RunningRoutine> _routines = [];
    private readonly Stack<RunningRoutine> _spare = new();

    public void Start(Component owner, Routine routine)
    {
        var running = Take();
        running.Begin(owner, routine);
        // The null skips the due check, so the first stretch runs inside this call. A routine that
        // ends here still stays listed until the next Resume.
        Advance(running, endOfFrame: null);
        _routines.Add(running);
    }

    public void StartAfter(Component owner, Wait wait, Action action)
    {
        var running = Take();
        running.Begin(owner, wait, action);
        running.StartWait(engine.Time);
        _routines.Add(running);
    }

    public void Resume(bool endOfFrame)
    {
        // What is started during this pass is left for a later one, and indexing lets the list
        // grow meanwhile.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            Advance(_routines[i], endOfFrame);
        }

        // Moves the running entries down over the ended ones, keeping their order.
        var kept = 0;
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsRunning)
            {
                _routines[kept++] = _routines[i];
            }
            else
            {
                _routines[i].Clear();
                _spare.Push(_routines[i]);
            }
        }

        _routines.RemoveRange(kept, _routines.Count - kept);
    }

    /// <summary>Makes room for so many routines at once ahead of need.</summary>
    public void Reserve(int count)
    {
        _routines.EnsureCapacity(count);
        while (_spare.Count < count)
        {
            _spare.Push(new RunningRoutine());
        }
    }

    private RunningRoutine Take() => _spare.TryPop(out var spare) ? spare : new RunningRoutine();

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
            // Stop clears the owner, so it is read first for the report.
            var owner = routine.Owner;
            routine.Stop();
            engine.Report(owner, failure);
        }
    }
}
