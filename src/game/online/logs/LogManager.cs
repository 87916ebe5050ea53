using KestoryNet;
using Microsoft.Extensions.Logging;

namespace Quorvane;

/// <summary>The logs' names for the modes normal, hard and hell.</summary>
public enum LevelDifficulty
{
    Easy,
    Normal,
    Hard,
}

/// <summary>How a stage ended, and whether it had been cleared before.</summary>
public enum PassLevelStatus
{
    Fail,
    Pass,
    FailAfterPassed,
    Repass,
}

/// <summary>The kinds of ad.</summary>
public enum AdsType
{
    RewardedVideo,
    Interstitial,
}

/// <summary>How far an ad was watched.</summary>
public enum AdsStatus
{
    Open,
    Fail,
    Success,
}

/// <summary>Reports what the player does to the session server. Resource and ad logs survive times without a session.</summary>
public static class LogManager
{
    /// <summary>The result of a match; the level counts from 1, and the duration is in seconds.</summary>
    public static void LogLevel(int level, LevelDifficulty difficulty, int duration, PassLevelStatus status, string where) =>
        Send(LogConfig.LogLevel, "Level", new CSLevelLog(level, Lower(difficulty), duration, Lower(status), where));

    /// <summary>A flow of coins, gems or tickets.</summary>
    public static void LogResource(string flowType, string itemType, string itemId, string currency, int amount, int level) => Send(
        LogConfig.LogResource,
        "Resource",
        new CSResourceLog(Lower(flowType), Lower(itemType), Lower(itemId), currency, amount, level),
        important: true);

    public static void LogAds(string sessionId, AdsType type, string? adId, string? adSource, string? adName, string? adWhere, int level) =>
        Send(LogConfig.LogAds, "Ads", new CSAdLog(sessionId, type.ToString(), adId, adSource, adName, adWhere, level), important: true);

    public static void UpdateLogAds(string sessionId, AdsStatus status) =>
        Send(LogConfig.LogAds, "Ads", new CSUpdateAdLog(sessionId, status.ToString()), important: true);

    public static void LogTimeLoadGame(long timeLoadGame, int level) =>
        Send(LogConfig.LogTimeLoadGame, "Time Load Game", new CSLoadGameLog(timeLoadGame, level));

    public static void LogSessionMode(string mode, long startTime, long endTime, int duration, int maxPassedLevel) =>
        Send(LogConfig.LogSessionMode, "Session Mode", new CSSessionModeLog(mode, startTime, endTime, duration, maxPassedLevel));

    private static string Lower(object value) => $"{value}".ToLowerInvariant();

    private static void Send(bool isOn, string kind, CSMessage message, bool important = false)
    {
        if (isOn)
        {
            message.Send(important);
        }
        else
        {
            Engine.Current.Log.LogWarning("Server Config Turn Off Log {Kind}", kind);
        }
    }
}
