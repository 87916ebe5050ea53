namespace Quorvane.Platform;

/// <summary>Resumes an engine's routines when their waits are over.</summary>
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
