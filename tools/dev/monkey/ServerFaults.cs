/*
 * Acts as provider and logger in one: CreateLogger returns the same object for each category, so
 * all of a server's errors end up in one queue. The queue is concurrent because a server may log
 * from several threads.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Quorvane.Dev;

/// <summary>Keeps the errors that a server logs.</summary>
public sealed class ServerFaults : ILoggerProvider, ILogger
{
    public ConcurrentQueue<string> All { get; } = new();

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        // Checked again because a caller may log without asking IsEnabled first.
        if (IsEnabled(level))
        {
            All.Enqueue($"{format(state, error)} {error}");
        }
    }

    public void Dispose()
    {
    }
}
