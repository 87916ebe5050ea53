namespace Quorvane;

public enum RoomState
{
    WAITING_FOR_PLAYER,
    WAITING_FOR_MATCH_START,
    PLAYING,
    GAME_OVER,
}

public enum GameOverReason
{
    ALL_PLAYER_IS_DEAD,
    ONE_PLAYER_IS_ALIVE,
    PLAYER_DISCONNECT,
    PLAYER_COMPLETE,
    GAME_TIME_OUT,
}

/// <summary>The game's copy of a room's state.</summary>
public sealed class PvpState
{
    [Synced(0)] public readonly SyncedMap<PvpPlayer> players = new();

    /// <summary>The stage, counted from 1.</summary>
    [Synced(1)] public short level;
    [Synced(2)] public RoomState roomState;
    [Synced(3)] public GameOverReason gameOverReason;
    [Synced(4)] public short moneyBet;
    [Synced(5)] public short gameMode;
    [Synced(6)] public float currentStateStartTime;

    /// <summary>The winner's id; empty while there is none.</summary>
    [Synced(7)] public string winner = "";

    /// <summary>The longest that the match may last, in milliseconds.</summary>
    [Synced(8)] public int duration;

    /// <summary>The count-down, in milliseconds.</summary>
    [Synced(9)] public short startDuration;
}
