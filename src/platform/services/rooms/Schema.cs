using System.Collections.Frozen;
using System.Reflection;
using System.Text.Json;

namespace Quorvane.Platform;

/// <summary>Marks a field of a room's state with the index by which patches name it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SyncedAttribute(int index) : Attribute
{
    public int Index { get; } = index;
}

/// <summary>What the readers of patches share.</summary>
public static class Schema
{
    /// <summary>How the message begins when a patch does not fit the record that it is meant for.</summary>
    public const string Mismatch = "Local schema mismatch from server";

    internal static JsonElement.ObjectEnumerator Members(JsonElement patch) =>
        patch.ValueKind == JsonValueKind.Object ? patch.EnumerateObject() : throw new InvalidDataException($"{Mismatch}: not a patch");
}

/// <summary>Writes patches into the <see cref="SyncedAttribute"/> fields of a record.</summary>
internal static class Schema<T>
{
    private static readonly FrozenDictionary<string, FieldInfo> Fields = typeof(T).GetFields()
        .Where(field => field.IsDefined(typeof(SyncedAttribute)))
        .ToFrozenDictionary(field => $"{field.GetCustomAttribute<SyncedAttribute>()!.Index}");

    public static void Apply(T record, JsonElement patch)
    {
        foreach (var change in Schema.Members(patch))
        {
            var field = Fields.GetValueOrDefault(change.Name) ?? throw MismatchAt(change);
            if (field.GetValue(record) is ISyncedMap map)
            {
                map.Apply(change.Value);
            }
            else
            {
                field.SetValue(record, Read(change, field.FieldType));
            }
        }
    }

    private static object Read(JsonProperty change, Type type)
    {
        try
        {
            return change.Value.Deserialize(type) ?? throw MismatchAt(change);
        }
        catch (JsonException)
        {
            throw MismatchAt(change);
        }
    }

    private static InvalidDataException MismatchAt(JsonProperty change) => new($"{Schema.Mismatch}: {typeof(T).Name} field {change.Name}");
}
