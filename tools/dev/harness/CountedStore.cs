namespace Quorvane.Dev;

/// <summary>Another store, with a count of the writes that it has been asked for.</summary>
public sealed class CountedStore(ITextStore store) : ITextStore
{
    private int _writes;

    public int Writes => Volatile.Read(ref _writes);

    public string? Read(string key) => store.Read(key);

    public string? ReadLastGood(string key) => store.ReadLastGood(key);

    public void Write(string key, string text)
    {
        Interlocked.Increment(ref _writes);
        store.Write(key, text);
    }

    public void Append(string key, string text) => store.Append(key, text);

    public void Delete(string key) => store.Delete(key);

    public string SetAside(string key) => store.SetAside(key);
}
