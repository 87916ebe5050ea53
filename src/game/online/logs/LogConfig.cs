/*
 * Tells which reports the session server wants. Each read goes to RemoteConfig.Current, so a new
 * configuration counts from the next call on; LogManager checks the log switches before it sends.
 */
namespace KestoryNet;

/// <summary>What the session server wants to be told; everything, until its configuration arrives.</summary>
public static class LogConfig
{
    public static bool LogAds => RemoteConfig.Current?.logAd ?? true;

    public static bool LogLevel => RemoteConfig.Current?.logLevel ?? true;

    public static bool LogResource => RemoteConfig.Current?.logResource ?? true;

    public static bool LogTimeLoadGame => RemoteConfig.Current?.logTimeLoadGame ?? true;

    public static bool LogSessionMode => RemoteConfig.Current?.logSessionMode ?? true;

    public static bool UpdateAccount => RemoteConfig.Current?.updateAccount ?? true;

    /// <summary>
    /// The limit is 5 before a configuration arrives, and SCClientConfig starts its own field at
    /// the same number.
    /// </summary>
    public static int numAdsLimited => RemoteConfig.Current?.numAdsLimited ?? SCClientConfig.DefaultAdsLimit;
}
