namespace Quorvane;

/// <summary>What a daily deal sells, as its tile and its confirmation show it. Pieces have a part; boxes count toward no goal.</summary>
internal sealed record DealGoods(Picture Icon, string Name, (int Held, int Needed)? Goal = null, Part? Part = null)
{
    public static DealGoods Of(OfferInfo deal, Picture key)
    {
        return deal.OfferType switch
        {
            OfferType.SUPER_BOX => new(GameController.PrefabController.BoxsSprite[BoxKind.Super], TextData.BOXS_NAME[BoxKind.Super]),
            OfferType.KEY => new(key, TextData.MEGABOX_KEY, (Preference.Profile.NumKey, MyConst.KEYS_PER_MEGA_BOX)),
            OfferType.SHIP_PIECES => Pieces(PartType.MAIN, TextData.SHIP_NAME),
            OfferType.TINY_PIECES => Pieces(PartType.SUB, TextData.TINY_NAME),
            _ => Pieces(PartType.COREPOWER, TextData.POWERCORE_NAME),
        };

        DealGoods Pieces(PartType kind, string[] names)
        {
            var part = Preference.Profile.GetPart(kind, deal.Id);
            var name = string.Format(TextData.PART_KEY, names[deal.Id]);
            return new(PartLook.PieceOf(part), name, (part.Piece, MyConst.PIECES_PER_EVOLUTION), part);
        }
    }
}
