namespace Quorvane;

/// <summary>The room's record of one player.</summary>
public sealed class PvpPlayer
{
    public bool isWin;
    public bool isDead;
    public bool isFinish;
}
