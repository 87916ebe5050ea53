namespace Quorvane;

/// <summary>Makes one day's deals in order: a ship deal sets the price of a piece for the deals after it.</summary>
internal sealed class Dealer(Profile profile)
{
    private const int ShipsOnSale = 6;

    private int _piecePrice = 50;

    public OfferInfo Deal(OfferType type) => type switch
    {
        OfferType.SUPER_BOX => new() { OfferType = type, Value = 1, Price = 10 * Chance.Range(10, 15) },
        OfferType.KEY when profile.NumKey < MyConst.KEYS_PER_MEGA_BOX => Keys(),
        OfferType.TINY_PIECES => Pieces(type, profile.GetPart(PartType.SUB, profile.DefaultTinyShip), MyConst.MAX_SUB),
        OfferType.CORE_PIECES => Pieces(type, profile.GetPart(PartType.COREPOWER, profile.DefaultPowerCore), MyConst.MAX_CORE),
        _ => Pieces(OfferType.SHIP_PIECES, profile.GetPart(PartType.MAIN, profile.DefaultShip), ShipsOnSale),
    };

    private static int TopUp(int held, int needed) => needed - held + Chance.Range(0, 3);

    private OfferInfo Keys()
    {
        var keys = TopUp(profile.NumKey, MyConst.KEYS_PER_MEGA_BOX);
        return new() { OfferType = OfferType.KEY, Value = keys, Price = 80 * keys };
    }

    /// <summary>One time in three, all that the chosen part lacks for its evolution; else a few pieces of any part on sale.</summary>
    private OfferInfo Pieces(OfferType type, Part chosen, int partsOnSale)
    {
        var topsUp = Chance.Range(0, 3) == 0 && chosen.Id < partsOnSale && chosen.Piece < MyConst.PIECES_PER_EVOLUTION;
        var id = topsUp ? chosen.Id : Chance.Range(0, partsOnSale);
        var pieces = topsUp ? TopUp(chosen.Piece, MyConst.PIECES_PER_EVOLUTION) : Chance.Range(2, 5);
        if (type == OfferType.SHIP_PIECES)
        {
            _piecePrice = 45 + 5 * id;
        }

        return new() { OfferType = type, Id = id, Value = pieces, Price = pieces * _piecePrice };
    }
}
