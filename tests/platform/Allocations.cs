namespace Quorvane.Tests;

internal static class Allocations
{
    public const int Runs = 5;

    /// <summary>
    /// The bytes that a piece of work allocates every time: the least of several runs, as the thread's counter can also move when
    /// another test sets off a collection.
    /// </summary>
    public static long Of(Action work) => Enumerable.Range(0, Runs).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
