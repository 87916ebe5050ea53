using System.Text.Json;

namespace TavrelSDK.CrossPromotion;

/// <summary>The form in which a list of games is sent and stored.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Pretty = new() { WriteIndented = true };

    /// <summary>The games of a list, or null when the text is no valid list.</summary>
    public static CrossGameItem[]? FromJson(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Wrapper>(json.TrimStart('\uFEFF'))?.Videos?.OfType<CrossGameItem>().ToArray();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string ToJson(CrossGameItem[] items, bool pretty = false) =>
        JsonSerializer.Serialize(new Wrapper(items), pretty ? Pretty : null);

    private sealed record Wrapper(CrossGameItem?[]? Videos);
}
