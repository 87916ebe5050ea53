using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Quorvane;

/// <summary>Small values kept beside the save record, each as JSON under its own key. Disk failures are only logged.</summary>
public static class SaveLoadHandler
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static bool Exist(string key) => OnStore(key, store => store.Read(key) is not null);

    /// <summary>The value under a key, or the type's default when there is no sound one.</summary>
    public static T? Load<T>(string key) =>
        OnStore(key, store => store.TryLoad(key, Parse<T>, Engine.Current.Log, out var value) ? value : default);

    public static void Save<T>(string key, T value) => Change(key, store => store.Write(key, JsonSerializer.Serialize(value, Json)));

    /// <summary>Writes and reads a value without storing it, so that the serializer knows its kind before a frame needs it.</summary>
    public static void Learn<T>(T sample) => Parse<T>(JsonSerializer.Serialize(sample, Json));

    public static void DeleteKey(string key) => Change(key, store => store.Delete(key));

    private static T? Parse<T>(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Json);
        }
        catch (JsonException error)
        {
            throw new FormatException("It is not the JSON that belongs there.", error);
        }
    }

    private static void Change(string key, Action<ITextStore> change) => OnStore(key, store =>
    {
        change(store);
        return true;
    });

    private static T? OnStore<T>(string key, Func<ITextStore, T> operation)
    {
        try
        {
            return operation(Engine.Current.Service<Storage>().Values);
        }
        catch (IOException error)
        {
            Engine.Current.Log.LogWarning("The stored value \"{Key}\" is out of reach: {Reason}", key, error.Message);
            return default;
        }
    }
}
