using Microsoft.Extensions.Logging;

namespace Quorvane.Tests;

/// <summary>A log that keeps every line, of every level, in order.</summary>
public sealed class LineLog : ILogger
{
    public List<string> Lines { get; } = [];

    /// <summary>The lines of warnings and errors, which are those that the player's log file keeps.</summary>
    public List<string> Warnings { get; } = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        var line = format(state, error);
        Lines.Add(line);
        if (level >= LogLevel.Warning)
        {
            Warnings.Add(line);
        }
    }
}
