using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>A reply of the HTTP API.</summary>
internal sealed record ApiReply<T>(bool Success, T? Data);

/// <summary>JSON as the HTTP services write it: members match fields in any letter case, and numbers may come as texts.</summary>
internal static class ApiJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>False when the request failed, or its reply is not of the expected shape.</summary>
    public static bool TryRead<T>(WebReply reply, [NotNullWhen(true)] out T? value) =>
        TryRead(reply.Succeeded ? reply.Text : "", out value);

    public static bool TryRead<T>(string json, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException)
        {
            value = default;
        }

        return value is not null;
    }
}
