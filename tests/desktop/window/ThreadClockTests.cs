/*
 * Reads the thread's clock a thousand times and checks that this allocates no memory.
 */
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class ThreadClockTests
{
    [Fact]
    public void Reading_the_clock_allocates_nothing_so_that_timing_a_frame_brings_no_collection_into_it()
    {
        // This reading comes before the count starts, so one-time set-up is not charged to the
        // loop.
        var start = ThreadClock.NowMs();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var latest = start;
        for (var i = 0; i < 1000; i++)
        {
            latest = ThreadClock.NowMs();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(latest - start, 0, 10_000);
    }
}
