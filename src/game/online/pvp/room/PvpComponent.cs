namespace Quorvane;

/// <summary>The state of the current PvP search and match.</summary>
public sealed class PvpComponent
{
    public PvpPlayer? myPlayer;
    public PvpPlayer? opponentPlayer;

    /// <summary>The player has given up the search, perhaps before its join went out.</summary>
    public bool userForceDisconnect;

    /// <summary>The server has asked for a bot match, so being put out of the room is no error.</summary>
    public bool leaveRoomOnFindMatch;
    public bool isPlayingWithBot;

    /// <summary>The stake index of the last search.</summary>
    public int betValue;

    /// <summary>How often the server has asked for a bot match since the last join.</summary>
    public int conditionValue;
}
