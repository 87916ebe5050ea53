using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Server;

/// <summary>A player's uploaded profile, checked and in the form in which the rankings send it.</summary>
public sealed class PublicProfile
{
    private const int MaxTextLength = 256;
    private const int MaxPartsLength = 4096;

    private static readonly string[] Texts = ["Name", "Id", "Id_Device", "Id_Facebook", "Country"];
    private static readonly string[] PartLists = ["Parts_Ship", "Parts_Tiny", "Parts_Power_Core"];
    private static readonly string[] Numbers =
    [
        "Vip_Tier", "Level", "Star", "Endless_Point", "pvp_point", "Current_Ship", "Current_Tiny", "Current_Core",
        "pvp_win", "pvp_lose", "pvp_draw", "pvp_streak",
    ];

    private readonly JsonObject _fields = [];

    /// <summary>Reads an upload, given the value of each field by its lower-case name.</summary>
    /// <exception cref="FormatException">A field is malformed or too long, or the device is not named.</exception>
    public PublicProfile(Func<string, string?> field)
    {
        Read(Texts, text => text.Length <= MaxTextLength ? text : null);
        Read(PartLists, text => text.Length <= MaxPartsLength && IsJsonArray(text) ? text : null);
        Read(Numbers, text => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null);
        if (string.IsNullOrEmpty(Text("Id_Device")))
        {
            throw new FormatException("id_device is missing.");
        }

        void Read(string[] names, Func<string, JsonNode?> convert)
        {
            foreach (var name in names)
            {
                var key = name.ToLowerInvariant();
                if (field(key) is { } text)
                {
                    _fields[name] = convert(text) ?? throw new FormatException($"{key} is not valid.");
                }
            }
        }
    }

    public string Json => _fields.ToJsonString();

    public string? Text(string name) => (string?)_fields[name];

    public int Number(string name) => (int?)_fields[name] ?? 0;

    private static bool IsJsonArray(string text)
    {
        try
        {
            return JsonNode.Parse(text) is JsonArray;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
