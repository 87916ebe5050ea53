using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Logging;

namespace Quorvane.Desktop;

/// <summary>Writes analytics, social and attribution events as lines of JSON to size-capped files; nothing leaves the machine.</summary>
/// <remarks>
/// An event is written out on another thread, in the order of recording, so that no frame waits for the disk or for the JSON writer
/// to get ready; disposing it waits for those still on their way.
/// </remarks>
public sealed class FileEventRecorder(string dataFolder, TimeProvider time, ILogger log) : EventRecorder, IDisposable
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Dictionary<EventChannel, CappedLog> _logs = Enum.GetValues<EventChannel>().ToDictionary(
        channel => channel,
        channel => new CappedLog(Path.Combine(dataFolder, "events", $"{channel}.jsonl".ToLowerInvariant())));

    private readonly Lock _gate = new();
    private Task _writing = Task.CompletedTask;

    /// <summary>Waits for the events on their way; one that could not be written ends no program.</summary>
    public void Dispose() => _writing.ContinueWith(static _ => { }, TaskScheduler.Default).Wait();

    protected override void Record(RecordedEvent recorded)
    {
        var at = time.GetUtcNow();
        lock (_gate)
        {
            _writing = _writing.ContinueWith(_ => Write(recorded, at), TaskScheduler.Default);
        }
    }

    private void Write(RecordedEvent recorded, DateTimeOffset at)
    {
        var parameters = recorded.Parameters.DistinctBy(parameter => parameter.Name).ToDictionary();
        var line = new { Time = at, recorded.Name, recorded.Value, Parameters = parameters };
        try
        {
            _logs[recorded.Channel].TryAppend(JsonSerializer.Serialize(line, Json));
        }
        catch (Exception error) when (error is NotSupportedException or JsonException)
        {
            log.LogWarning("The event {Name} could not be recorded: {Reason}", recorded.Name, error.Message);
        }
    }
}
