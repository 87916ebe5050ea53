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

    /// <summary>In whole percent; draws do not count.</summary>
    public int WinRate => Win > 0 ? (int)(Win * 100L / ((long)Win + Math.Max(Lose, 0))) : 0;

    /// <summary>This side's share of the stage's enemy level.</summary>
    public int Strength => (int)(Ship.Level * 0.35f * (Ship.Rank / 2 + 1) + Sub.Level * 0.15f + Core.Level * 0.05f);

    /// <summary>The player's own card, fresh from the save record.</summary>
    public static PvpProfileInfo Mine() => GameController.SocialNetworkHelper.UpdateAndGetMyInfo().GetPvpInfo();

    /// <summary>An opponent's card. For a part that is missing or unusable it gets a random one as strong as the player's own.</summary>
    public static PvpProfileInfo OfOpponent(PvpPlayer player, PvpProfileInfo mine)
    {
        return new PvpProfileInfo
        {
            PlayerName = player.name,
            PvpPoint = player.battlePoint,
            PvpRank = player.pvpRank,
            Country = player.country,
            Ship = Read(player.ship, mine.Ship, MyConst.MAX_SHIP),
            Sub = Read(player.sub, mine.Sub, MyConst.MAX_SUB),
            Core = Read(player.core, mine.Core, MyConst.MAX_CORE),
            Win = player.win,
            Lose = player.lose,
        };

        static Part Read(string text, Part own, int count) => PartText.Read(text, own.Kind, count)
            ?? new Part { Type = own.Type, Id = Chance.Range(0, count), Rank = own.Rank, Level = own.Level };
    }

    /// <summary>What a room is told of this card when its player joins for a stake.</summary>
    public OrderedDictionary<string, object?> JoinOptions(int betId) => new()
    {
        ["battlePoint"] = PvpPoint,
        ["name"] = PlayerName,
        ["moneyBet"] = betId,
        ["country"] = Country,
        ["streak"] = PvpStreak,
        ["win"] = Win,
        ["lose"] = Lose,
        ["pvpRank"] = PvpRank,
        ["pvpTitle"] = PvpRankTitle,
        ["ship"] = PartText.Write(Ship),
        ["sub"] = PartText.Write(Sub),
        ["core"] = PartText.Write(Core),
    };
}
