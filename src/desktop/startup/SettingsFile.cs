/*
 * Fills a Settings object from a JSON file by matching each key to the property of the same name
 * through reflection. Read handles the file and turns the failures it expects into a
 * StartupException; Parse walks the entries, and ValueOf converts and checks each value. A missing
 * file gives the defaults, as does any key left out, while one bad entry rejects the whole file.
 */
using System.Reflection;
using System.Text.Json;

namespace Quorvane.Desktop;

/// <summary>Reads settings.json. Its messages name the key but never the value, which may be a secret.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    private static readonly JsonDocumentOptions Forgiving =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static Settings Read(string file)
    {
        try
        {
            return Path.Exists(file) ? Parse(File.ReadAllText(file)) : new Settings();
        }
        catch (JsonException error)
        {
            throw new StartupException($"{file}:{error.LineNumber + 1}: this is not valid JSON.");
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{file}: {error.Message}");
        }
    }

    private static Settings Parse(string json)
    {
        using var document = JsonDocument.Parse(json, Forgiving);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException("the settings must be one JSON object.");
        }

        var settings = new Settings();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // The match is case-sensitive, so a misspelt key stops the start. Encoding the name
            // escapes control characters, which keeps the message on one line.
            var property = typeof(Settings).GetProperty(entry.Name)
                ?? throw new InvalidDataException($"there is no setting {JsonEncodedText.Encode(entry.Name)}.");
            // A key given twice is set twice, and the later value stays.
            property.SetValue(settings, ValueOf(entry.Value, property));
        }

        return settings;
    }

    private static object ValueOf(JsonElement given, PropertyInfo property)
    {
        var value = TryRead(given, property.PropertyType);
        // The name alone decides this check, so a new property ending in Url gets it too. A value
        // of the wrong kind arrives as null and fails here first.
        if (property.Name.EndsWith("Url", StringComparison.Ordinal) && !IsWebAddress(value))
        {
            throw new InvalidDataException($"{property.Name} must be an http, https, ws or wss address.");
        }

        return value ?? throw new InvalidDataException($"{property.Name} has the wrong kind of value.");
    }

    private static object? TryRead(JsonElement given, Type type)
    {
        try
        {
            return given.Deserialize(type);
        }
        catch (JsonException)
        {
            // Caught here, or Read would report a wrong type as invalid JSON. A JSON null also
            // ends as null, so no setting can be cleared that way.
            return null;
        }
    }

    private static bool IsWebAddress(object? value) =>
        Uri.TryCreate(value as string, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "ws" or "wss";
}
