using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace KestoryNet;

/// <summary>The wire form of messages: an unset text is sent as null, and an unset record or list is left out.</summary>
public static class DictionaryUtils
{
    private static readonly JsonSerializerOptions Wire = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutUnsetRecords } },
    };

    public static string encode(object record) => JsonSerializer.Serialize(record, record.GetType(), Wire);

    /// <summary>A new record filled from a JSON object by field name; null when the value is no object or a member does not fit.</summary>
    public static object? Decode(Type kind, JsonElement map)
    {
        try
        {
            return map.ValueKind == JsonValueKind.Object ? map.Deserialize(kind, Wire) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void LeaveOutUnsetRecords(JsonTypeInfo type)
    {
        foreach (var field in type.Properties.Where(field => !field.PropertyType.IsValueType && field.PropertyType != typeof(string)))
        {
            field.ShouldSerialize = (_, value) => value is not null;
        }
    }
}
