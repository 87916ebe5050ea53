namespace Quorvane.Dev;

/// <summary>A store in memory on a disk that can fill up or stop reading, and that counts the writes it was asked for.</summary>
public sealed class FaultyDisk : ITextStore
{
    private readonly MemoryStore _kept = new();

    /// <summary>Every write and addition is refused, as a full disk or a folder that may not be changed refuses it.</summary>
    public bool IsFull { get; set; }

    /// <summary>Every operation is refused, reading included.</summary>
    public bool IsUnreadable { get; set; }

    /// <summary>The texts themselves cannot be read, as when the disk fails under them, while the copies that writes kept can.</summary>
    public bool IsTextUnreadable { get; set; }

    public int WritesTried { get; private set; }

    public string? Read(string key) => Refuse(IsUnreadable || IsTextUnreadable).Read(key);

    public string? ReadLastGood(string key) => Refuse(IsUnreadable).ReadLastGood(key);

    public void Write(string key, string text)
    {
        WritesTried++;
        Refuse(IsFull || IsUnreadable).Write(key, text);
    }

    public void Append(string key, string text) => Refuse(IsFull || IsUnreadable).Append(key, text);

    public void Delete(string key) => Refuse(IsUnreadable).Delete(key);

    public string SetAside(string key) => Refuse(IsFull || IsUnreadable).SetAside(key);

    private MemoryStore Refuse(bool refused) =>
        refused ? throw new IOException(IsFull ? "No space left on device" : "Input/output error") : _kept;
}
