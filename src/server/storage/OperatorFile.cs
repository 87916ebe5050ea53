using System.Text.Json;

namespace Quorvane.Server;

/// <summary>A JSON file that the operator edits. It is made when missing and read at every use, so edits need no restart.</summary>
internal sealed class OperatorFile<T>
    where T : class
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    private readonly string _path;

    public OperatorFile(string path, T initial)
    {
        _path = path;
        if (!File.Exists(path))
        {
            File.WriteAllText(path, JsonSerializer.Serialize(initial, Format) + "\n");
        }
    }

    /// <summary>The file's contents. A broken file fails the request that needed it, and the server's log names the file.</summary>
    public T Read()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(_path), Format) ?? throw new JsonException("The file holds null.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{_path}: {error.Message}", error);
        }
    }
}
