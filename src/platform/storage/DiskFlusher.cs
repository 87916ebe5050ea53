using Microsoft.Extensions.Logging;
using Microsoft.Win32.SafeHandles;

namespace Quorvane.Platform;

/// <summary>
/// Takes written files on to the device on a thread of its own, in the order in which they come, and closes them. A file handed here is
/// already whole and in its place as far as the system is concerned, which is all that a killed game needs; the flush is for a power cut,
/// and the last good copy covers the moment before it. It never moves a file, so no later write can be undone by an earlier one's flush.
/// Disposing it waits for the rest.
/// </summary>
public sealed class DiskFlusher(ILogger log) : IDisposable
{
    private readonly Lock _gate = new();
    private Task _flushing = Task.CompletedTask;
    private IOException? _untold;

    /// <summary>
    /// Flushes and closes a file later, and then lets go of a file that its write replaced. Throws the failure of an earlier flush that no
    /// caller has been told of yet.
    /// </summary>
    public void Flush(FileStream file, SafeFileHandle? dropped = null)
    {
        lock (_gate)
        {
            _flushing = _flushing.ContinueWith(_ => FlushNow(file, dropped), TaskScheduler.Default);
            if (_untold is { } failure)
            {
                _untold = null;
                throw new IOException($"An earlier write did not reach the disk: {failure.Message}", failure);
            }
        }
    }

    public void Dispose()
    {
        Task last;
        lock (_gate)
        {
            last = _flushing;
        }

        last.Wait();
    }

    private void FlushNow(FileStream file, SafeFileHandle? dropped)
    {
        using var letGo = dropped;
        try
        {
            using (file)
            {
                file.Flush(flushToDisk: true);
            }
        }
        catch (IOException error)
        {
            log.LogWarning("\"{File}\" could not be flushed to the disk: {Reason}", Path.GetFileName(file.Name), error.Message);
            lock (_gate)
            {
                _untold ??= error;
            }
        }
    }
}
