namespace Quorvane;

/// <summary>A player's card in a PvP match.</summary>
public sealed class PvpProfileInfo
{
    public string? PlayerName;

    /// <summary>Known for the player's own card only.</summary>
    public string? UserId;
    public int PvpPoint;

    /// <summary>The place in the PvP ranking; -1 when never found there.</summary>
    public int PvpRank;
    public string? Country;
    public Part Ship = new() { Type = (int)PartType.MAIN };
    public Part Sub = new() { Type = (int)PartType.SUB };
    public Part Core = new() { Type = (int)PartType.COREPOWER };
    public int Win;
    public int Lose;
    public int Draw;
    public int PvpStreak;

    /// <summary>The card's title, 0 to 4; the lobby has a scale of its own.</summary>
    public int PvpRankTitle => PvpRank switch
    {
        <= 0 or > 100 => 0,
        > 50 => 1,
        > 10 => 2,
        > 1 => 3,
        1 => 4,
    };
}
