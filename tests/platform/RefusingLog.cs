using Microsoft.Extensions.Logging;

namespace Quorvane.Tests;

/// <summary>A log on a disk that is full: every line it is given throws.</summary>
public sealed class RefusingLog : ILogger
{
    public int Refused { get; private set; }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        Refused++;
        throw new IOException("No space left on device");
    }
}
