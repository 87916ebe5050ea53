namespace Quorvane;

/// <summary>What a prize adds to. Stored by name.</summary>
public enum PrizeKind
{
    Coin,
    Gem,
    Ticket,
    Energy,
    Key,
    NormalBox,
    SuperBox,
    Booster,
    ShipPieces,
    TinyPieces,
    CorePieces,
}

/// <summary>
/// A prize that the player has paid for, kept in the record until the dialog that shows it hands it over, so that a game closed
/// during the show still grants it at the next start.
/// </summary>
public sealed class Prize
{
    public PrizeKind Kind;
    public int Amount;

    /// <summary>The booster or the part, for the kinds that have one.</summary>
    public int Id;

    /// <summary>Where the resource log says that coins, gems or tickets came from.</summary>
    public string Source = "";

    public Prize()
    {
    }

    public Prize(PrizeKind kind, int amount, string source, int id = 0) => (Kind, Amount, Source, Id) = (kind, amount, source, id);

    /// <summary>The kind of part, if the prize is pieces.</summary>
    public PartType? PieceOf => Kind >= PrizeKind.ShipPieces ? (PartType)(Kind - PrizeKind.ShipPieces) : null;

    /// <summary>Whether a stored prize can be granted as it stands.</summary>
    public bool IsSound => Amount > 0 && Id >= 0 && Id < Kind switch
    {
        PrizeKind.Booster => MyConst.MAX_BOOSTER,
        PrizeKind.ShipPieces => MyConst.MAX_SHIP,
        PrizeKind.TinyPieces => MyConst.MAX_SUB,
        PrizeKind.CorePieces => MyConst.MAX_CORE,
        _ => 1,
    };
}
