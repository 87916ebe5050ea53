using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Desktop;

/// <summary>Writes analytics, social and attribution events as lines of JSON to size-capped files; nothing leaves the machine.</summary>
public sealed class FileEventRecorder(string dataFolder, TimeProvider time) : EventRecorder
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Dictionary<EventChannel, CappedLog> _logs = Enum.GetValues<EventChannel>().ToDictionary(
        channel => channel,
        channel => new CappedLog(Path.Combine(dataFolder, "events", $"{channel}.jsonl".ToLowerInvariant())));

    protected override void Record(RecordedEvent recorded)
    {
        var parameters = recorded.Parameters.DistinctBy(parameter => parameter.Name).ToDictionary();
        var line = new { Time = time.GetUtcNow(), recorded.Name, recorded.Value, Parameters = parameters };
        _logs[recorded.Channel].TryAppend(JsonSerializer.Serialize(line, Json));
    }
}
