using Microsoft.Extensions.Logging;

namespace Quorvane.Platform;

/// <summary>
/// Writes to another store on a thread of its own, so that no frame waits for the disk. Of several texts that wait under one key only the
/// last is written, and a failure is logged. Disposing it waits for the rest.
/// </summary>
public sealed class BackgroundStore(ITextStore store, ILogger log) : ITextStore, IDisposable
{
    private readonly Dictionary<string, string> _waiting = [];
    private readonly Lock _gate = new();
    private Task _writing = Task.CompletedTask;

    public string? Read(string key) => Waiting(key) ?? store.Read(key);

    public string? ReadLastGood(string key)
    {
        _writing.Wait();
        return store.ReadLastGood(key);
    }

    public void Write(string key, string text)
    {
        lock (_gate)
        {
            _waiting[key] = text;
        }

        _writing = _writing.ContinueWith(_ => WriteOut(key), TaskScheduler.Default);
    }

    public void Append(string key, string text)
    {
        if (Waiting(key) is { } start)
        {
            Write(key, start + text);
        }
        else
        {
            store.Append(key, text);
        }
    }

    public void Delete(string key)
    {
        _writing.Wait();
        store.Delete(key);
    }

    public string SetAside(string key)
    {
        _writing.Wait();
        return store.SetAside(key);
    }

    public void Dispose() => _writing.Wait();

    private string? Waiting(string key)
    {
        lock (_gate)
        {
            return _waiting.GetValueOrDefault(key);
        }
    }

    private void WriteOut(string key)
    {
        if (Waiting(key) is not { } text)
        {
            return;
        }

        try
        {
            store.Write(key, text);
        }
        catch (IOException error)
        {
            log.LogWarning("\"{Key}\" could not be written: {Reason}", key, error.Message);
        }

        lock (_gate)
        {
            if (_waiting[key] == text)
            {
                _waiting.Remove(key);
            }
        }
    }
}
