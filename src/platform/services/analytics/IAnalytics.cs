namespace Quorvane.Platform;

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    /// <summary>The service's predefined login event.</summary>
    const string LoginEvent = "login";

    /// <summary>Reports an event; each parameter's value is a text or a number.</summary>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
