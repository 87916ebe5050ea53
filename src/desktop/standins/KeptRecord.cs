using System.Text.Json;

namespace Quorvane.Desktop;

/// <summary>What a stand-in remembers, as one JSON text. It is worth little, so a damaged text or a full disk only forgets it.</summary>
internal sealed class KeptRecord<T>(ITextStore store, string key)
    where T : class
{
    public T? Load()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(store.Read(key) ?? "null");
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            return null;
        }
    }

    /// <summary>False when the disk refused it.</summary>
    public bool TrySave(T record)
    {
        try
        {
            store.Write(key, JsonSerializer.Serialize(record));
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
