/*
 * Carries one player's synced values to the controller, which finds its own record by comparing id
 * with the room's session id and takes the first other one as the opponent. Texts and the list
 * start empty, not null.
 */
namespace Quorvane;

/// <summary>The room's record of one player. The craft travels as the texts of <see cref="PartText"/>.</summary>
public sealed class PvpPlayer
{
    [Synced(0)] public string id = "";
    [Synced(1)] public bool connected;
    [Synced(2)] public bool isWin;
    [Synced(3)] public bool isDead;
    [Synced(4)] public int playDuration;
    /// <summary>
    /// The controller casts this to int for the shown and final scores, so 12.9 counts as 12.
    /// </summary>
    [Synced(5)] public float point;
    [Synced(6)] public short currentTurn;
    [Synced(7)] public List<short> playingMap = [];
    [Synced(8)] public string name = "";
    [Synced(9)] public string country = "";
    [Synced(10)] public short battlePoint;
    [Synced(11)] public short battlePointEnd;
    [Synced(12)] public short battlePointWin;
    [Synced(13)] public short battlePointLose;
    [Synced(14)] public short streak;
    [Synced(15)] public short win;
    [Synced(16)] public short lose;
    [Synced(17)] public short pvpTitle;
    [Synced(18)] public short pvpRank;
    [Synced(19)] public string ship = "";
    [Synced(20)] public string sub = "";
    [Synced(21)] public string core = "";
    [Synced(22)] public bool isFinish;
}
