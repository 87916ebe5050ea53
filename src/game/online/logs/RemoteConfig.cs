using Quorvane;

namespace KestoryNet;

/// <summary>The last client configuration that the session server sent in this run. The stored copy is never read back.</summary>
public sealed class RemoteConfig
{
    public const string REMOTE_CONFIG_KEY = "tavrel_sdk_remote_config";

    private SCClientConfig? _current;

    public static SCClientConfig? Current => Engine.Current.State<RemoteConfig>()._current;

    public static void Apply(SCClientConfig config)
    {
        Engine.Current.State<RemoteConfig>()._current = config;
        SaveLoadHandler.Save(REMOTE_CONFIG_KEY, config);
    }
}
