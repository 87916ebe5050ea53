namespace Quorvane.Platform;

/// <summary>An event on its way to one of the three reporting services.</summary>
public sealed record RecordedEvent(EventChannel Channel, string Name, (string Name, object Value)[] Parameters, float? Value = null);

/// <summary>The service that an event was meant for.</summary>
public enum EventChannel
{
    Analytics,
    Social,
    Attribution,
}

/// <summary>Stands in for all three reporting services by keeping their events on this machine.</summary>
public abstract class EventRecorder : IAnalytics, IAppEvents, IAttribution
{
    public bool IsInitialized { get; private set; }

    public virtual void Initialize(Action done)
    {
        IsInitialized = true;
        done();
    }

    public void ActivateApp() => LogAppEvent("activate_app", null);

    public void LogAppEvent(string name, float? valueToSum, params (string Name, object Value)[] parameters) =>
        Record(new(EventChannel.Social, name, parameters, valueToSum));

    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Record(new(EventChannel.Analytics, name, parameters));

    // The developer key is a secret, so it is not recorded.
    public void Start(string developerKey, string applicationId) => TrackEvent("start", ("application", applicationId));

    public void TrackEvent(string name, params (string Name, string Value)[] values) =>
        Record(new(EventChannel.Attribution, name, [.. values.Select(value => (value.Name, (object)value.Value))]));

    protected abstract void Record(RecordedEvent recorded);
}
