namespace Quorvane;

/// <summary>What a daily deal sells, as its tile and its confirmation show it. Pieces have a part; boxes count toward no goal.</summary>
internal sealed record DealGoods(Picture Icon, string Name, (int Held, int Needed)? Goal = null, Part? Part = null)
{
    public static DealGoods Of(OfferInfo deal, Picture key)
    {
        var pictures = GameController.PrefabController;
        return deal.OfferType switch
        {
            OfferType.SUPER_BOX => new(pictures.BoxsSprite[1], TextData.BOXS_NAME[1]),
            OfferType.KEY => new(key, TextData.MEGABOX_KEY, (Preference.Profile.NumKey, MyConst.KEYS_PER_MEGA_BOX)),
            OfferType.SHIP_PIECES => Pieces(PartType.MAIN, pictures.SpriteShipItem, TextData.SHIP_NAME),
            OfferType.TINY_PIECES => Pieces(PartType.SUB, pictures.SpriteTinyShipItem, TextData.TINY_NAME),
            _ => Pieces(PartType.COREPOWER, pictures.PowerCore, TextData.POWERCORE_NAME),
        };

        DealGoods Pieces(PartType kind, Picture[] icons, string[] names)
        {
            var part = Preference.Profile.GetPart(kind, deal.Id);
            return new(icons[deal.Id], string.Format(TextData.PART_KEY, names[deal.Id]), (part.Piece, MyConst.PIECES_PER_EVOLUTION), part);
        }
    }
}
