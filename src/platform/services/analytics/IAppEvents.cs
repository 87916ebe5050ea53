namespace Quorvane.Platform;

/// <summary>The social network's app events, which can be sent once its client is initialised.</summary>
public interface IAppEvents
{
    bool IsInitialized { get; }

    /// <summary>Starts the client; <paramref name="done"/> runs on the main thread when it is ready.</summary>
    void Initialize(Action done);

    /// <summary>Reports that the application was opened.</summary>
    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, params (string Name, object Value)[] parameters);
}
