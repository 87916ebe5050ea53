namespace Quorvane.Server;

/// <summary>Values by field index, which remember what has changed since the last patch.</summary>
internal sealed class SyncedRecord<TField>
    where TField : struct, Enum
{
    private readonly Dictionary<int, object> _values = [];
    private Dictionary<int, object> _changes = [];

    public void Set(TField field, object value)
    {
        var index = Convert.ToInt32(field);
        _values[index] = _changes[index] = value;
    }

    public T? Get<T>(TField field) => _values.GetValueOrDefault(Convert.ToInt32(field)) is T value ? value : default;

    /// <summary>The patch that brings an empty record up to date.</summary>
    public Dictionary<int, object> Snapshot() => new(_values);

    public Dictionary<int, object> TakeChanges() => Interlocked.Exchange(ref _changes, []);
}
