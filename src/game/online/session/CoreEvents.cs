/*
 * Holds the event names that the game and the session server must agree on. The texts are what
 * counts on the wire, so changing a value breaks that agreement. A name must contain no space,
 * because ImportantQueue ends it at the first one when it reads a stored line.
 */
namespace KestoryNet;

/// <summary>The names of the session's events: CS from client to server, SC from server to client.</summary>
public static class CoreEvents
{
    public const string CS_INIT_SESSION = "cs_init_session";
    public const string SC_INIT_SESSION = "sc_init_session";
    public const string CS_UPDATE_ACCOUNT = "cs_update_account";
    /// <summary>
    /// Unlike the other SC counterparts, this one does not just repeat the CS name but ends in
    /// _rsp.
    /// </summary>
    public const string SC_UPDATE_ACCOUNT_RSP = "sc_update_account_rsp";
    public const string SC_CLIENT_CONFIG = "sc_client_config";
    public const string CS_LEVEL_LOG = "cs_level_log";
    public const string CS_RESOURCE_LOG = "cs_resource_log";
    public const string CS_AD_LOG = "cs_ad_log";
    public const string SC_AD_LOG = "sc_ad_log";
    public const string CS_SESSION_MODE_LOG = "cs_session_mode_log";
    public const string SC_SESSION_MODE_LOG = "sc_session_mode_log";
    public const string CS_UPDATE_AD_LOG = "cs_update_ad_log";
    public const string SC_UPDATE_AD_LOG = "sc_update_ad_log";
    public const string CS_LOAD_GAME_LOG = "cs_load_game_log";
    public const string SC_LOAD_GAME_LOG = "sc_load_game_log";
    public const string SC_FORCE_UPDATE_VERSION = "sc_force_update_version";
    public const string SC_FORCE_CLOSE = "sc_force_close";
}
