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

    /// <summary>False when the request failed, or its reply is not of the expected shape; the log hears which from the service.</summary>
    public static bool TryRead<T>(WebReply reply, OutsideService from, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (!from.Accepts(reply))
        {
            return false;
        }

        var isRead = TryRead(reply.Text, out value, out var problem);
        if (!isRead)
        {
            from.Unreadable(problem);
        }

        return isRead;
    }

    public static bool TryRead<T>(string json, [NotNullWhen(true)] out T? value) => TryRead(json, out value, out _);

    private static bool TryRead<T>(string json, [NotNullWhen(true)] out T? value, out string problem)
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(json, Options);
            problem = "The reply is null.";
        }
        catch (JsonException error)
        {
            value = default;
            problem = error.Message;
        }

        return value is not null;
    }
}
