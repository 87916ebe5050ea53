using Microsoft.Extensions.Logging;

namespace Quorvane.Desktop;

/// <summary>Keeps warnings and errors in a size-capped file, and shows the errors in the terminal too.</summary>
internal sealed class FileLog(string path) : ILogger, ILoggerProvider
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
            Console.Error.WriteLine(exception is null ? message : $"{message}: {exception.Message}");
        }
    }
}
