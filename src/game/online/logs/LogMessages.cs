/*
 * Defines the messages that report play, ads and loading to the session server. LogManager builds
 * each one from its arguments and sends it if LogConfig allows; resource and ad messages go out
 * marked as important, the others not. Each class copies its constructor's parameters into public
 * fields and names its event through GetEvent.
 */
namespace KestoryNet;

/// <summary>The result of a match.</summary>
public sealed class CSLevelLog(int level, string difficulty, int duration, string status, string where) : CSMessage
{
    public int level = level;
    /// <summary>
    /// The LevelDifficulty name in lower case, so the normal mode is sent as "easy" and hell as
    /// "hard".
    /// </summary>
    public string difficulty = difficulty;
    public int duration = duration;
    /// <summary>
    /// The PassLevelStatus name in lower case, without separators: FailAfterPassed becomes
    /// "failafterpassed".
    /// </summary>
    public string status = status;
    public string where = where;

    public override string GetEvent() => CoreEvents.CS_LEVEL_LOG;
}

/// <summary>Coins, gems or tickets earned or spent.</summary>
public sealed class CSResourceLog(string flowType, string itemType, string itemId, string currency, int amount, int level) : CSMessage
{
    public string flowType = flowType;
    public string itemType = itemType;
    public string itemId = itemId;
    /// <summary>
    /// Sent in the case the caller gave, while LogManager lowers the three texts above.
    /// </summary>
    public string currency = currency;
    public int amount = amount;
    public int level = level;

    public override string GetEvent() => CoreEvents.CS_RESOURCE_LOG;
}

/// <summary>An ad that was shown; the session id names this one view.</summary>
public sealed class CSAdLog(string sessionId, string type, string? adId, string? adSource, string? adName, string? adWhere, int level)
    : CSMessage
{
    public string sessionId = sessionId;
    /// <summary>
    /// The AdsType name with its capitals kept, such as "RewardedVideo".
    /// </summary>
    public string type = type;
    public string? adId = adId;
    public string? adSource = adSource;
    public string? adName = adName;
    public string? adWhere = adWhere;
    public int level = level;

    public override string GetEvent() => CoreEvents.CS_AD_LOG;
}

/// <summary>How an ad's view ended.</summary>
public sealed class CSUpdateAdLog(string sessionId, string status) : CSMessage
{
    /// <summary>
    /// Must repeat the id given to the view's CSAdLog, for nothing else in this message tells which
    /// ad it means.
    /// </summary>
    public string sessionId = sessionId;
    /// <summary>
    /// The AdsStatus name with its capitals kept: "Open", "Fail" or "Success".
    /// </summary>
    public string status = status;

    public override string GetEvent() => CoreEvents.CS_UPDATE_AD_LOG;
}

/// <summary>How long the game took to load.</summary>
public sealed class CSLoadGameLog(long timeLoadGame, int level) : CSMessage
{
    public long timeLoadGame = timeLoadGame;
    public int level = level;

    public override string GetEvent() => CoreEvents.CS_LOAD_GAME_LOG;
}

/// <summary>The time spent in one mode of play.</summary>
public sealed class CSSessionModeLog(string mode, long startTime, long endTime, int duration, int maxPassedLevel) : CSMessage
{
    public string mode = mode;
    public long startTime = startTime;
    public long endTime = endTime;
    public int duration = duration;
    public int maxPassedLevel = maxPassedLevel;

    public override string GetEvent() => CoreEvents.CS_SESSION_MODE_LOG;
}
