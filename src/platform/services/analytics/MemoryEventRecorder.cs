namespace Quorvane.Platform;

/// <summary>Keeps the events of a headless game in a list.</summary>
public class MemoryEventRecorder : EventRecorder
{
    public List<RecordedEvent> Events { get; } = [];

    /// <summary>The names of the events sent to one service, in order.</summary>
    public IEnumerable<string> Names(EventChannel channel = EventChannel.Analytics) =>
        Events.Where(recorded => recorded.Channel == channel).Select(recorded => recorded.Name);

    protected override void Record(RecordedEvent recorded) => Events.Add(recorded);
}
