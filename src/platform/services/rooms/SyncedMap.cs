using System.Text.Json;

namespace Quorvane.Platform;

internal interface ISyncedMap
{
    void Apply(JsonElement patch);
}

/// <summary>Records by key in a room's state. The game may add and change entries in its own copy, which the server never sees.</summary>
public sealed class SyncedMap<T> : ISyncedMap
    where T : class, new()
{
    private readonly Dictionary<string, T> _entries = [];

    public event Action<T>? Added;

    public event Action<T>? Changed;

    public void Add(string key, T entry)
    {
        _entries[key] = entry;
        Added?.Invoke(entry);
    }

    public void NotifyChanged(T entry) => Changed?.Invoke(entry);

    void ISyncedMap.Apply(JsonElement patch)
    {
        foreach (var change in Schema.Members(patch))
        {
            if (change.Value.ValueKind == JsonValueKind.Null)
            {
                _entries.Remove(change.Name);
            }
            else if (_entries.TryGetValue(change.Name, out var entry))
            {
                Schema<T>.Apply(entry, change.Value);
                NotifyChanged(entry);
            }
            else
            {
                Schema<T>.Apply(entry = new T(), change.Value);
                Add(change.Name, entry);
            }
        }
    }
}
