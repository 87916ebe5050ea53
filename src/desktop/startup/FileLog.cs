using Microsoft.Extensions.Logging;

namespace Quorvane.Desktop;

/// <summary>
/// Keeps warnings and errors in a size-capped file, and shows the errors in the terminal too. A full disk or a closed terminal loses
/// the line, never the game.
/// </summary>
public sealed class FileLog(string path, TextWriter? terminal = null) : ILogger, ILoggerProvider
{
    private readonly CappedLog _file = new(path);
    private readonly Lock _gate = new();

    public ILogger CreateLogger(string categoryName) => this;

    public void Dispose()
    {
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
        {
            return;
        }

        var message = formatter(state, exception);
        lock (_gate)
        {
            _file.TryAppend($"{DateTime.Now:s} {logLevel}: {message} {exception}".TrimEnd());
        }

        if (logLevel >= LogLevel.Error)
        {
            Terminal.TryWriteLine(exception is null ? message : $"{message}: {exception.Message}", terminal);
        }
    }
}
