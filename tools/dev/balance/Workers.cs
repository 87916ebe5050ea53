namespace Quorvane.Dev;

/// <summary>Spreads long work over the cores, and counts it off on the terminal.</summary>
public static class Workers
{
    public static List<TResult> Map<T, TResult>(IReadOnlyList<T> jobs, Func<T, TResult> work)
    {
        var results = new TResult[jobs.Count];
        var done = 0;
        Parallel.For(0, jobs.Count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, index =>
        {
            results[index] = work(jobs[index]);
            Console.Error.Write($"  {Interlocked.Increment(ref done)} of {jobs.Count}\r");
        });
        return [.. results];
    }
}
