namespace Quorvane;

public sealed partial class SpecialOffer
{
    /// <summary>Sets the pause between two offers, in seconds.</summary>
    public const int NextOffer = 100000;

    private const int NoShip = -1;

    /// <summary>Makes an offer for a player whose last open stage has this number, counted from 1.</summary>
    public static SpecialOfferItem GenSpecialOfferItem(int lastStage)
    {
        var offer = new SpecialOfferItem();
        if (lastStage < 20)
        {
            return offer;
        }

        offer.SpecialOfferType = (SpecialOfferType)Chance.Range(lastStage < 30 ? 0 : 1, lastStage < 40 ? 2 : 3);
        if (!offer.HasShip && CheckDoubleBoxOffer(offer.SpecialOfferType))
        {
            offer.SpecialOfferType = SpecialOfferType.SHIP;
        }

        if (!offer.HasShip)
        {
            return offer;
        }

        offer.Id1 = GenShipId(lastStage);
        offer.Id2 = lastStage < 40 ? 0 : offer.Id1;
        return offer.Id1 == NoShip ? new() { SpecialOfferType = SpecialOfferType.MEGA_BOX } : offer;
    }

    /// <summary>Whether either of the last two offers was of this kind.</summary>
    public static bool CheckDoubleBoxOffer(SpecialOfferType type) =>
        Preference.Data.SpecialOfferItemBefore.TakeLast(2).Any(offer => offer.SpecialOfferType == type);

    /// <summary>A ship that can still evolve and, if possible, was not in the last offer; -1 when the draw finds none.</summary>
    public static int GenShipId(int lastStage)
    {
        var profile = Preference.Profile;
        bool CanEvolve(int ship) => profile.GetPart(PartType.MAIN, ship).Rank < Part.MaxRank;

        var id = profile.DefaultShip;
        int[] candidates = [.. Enumerable.Range(0, MyConst.MAX_SHIP).Where(CanEvolve)];
        if ((lastStage > 34 || !CanEvolve(id)) && candidates.Length > 0)
        {
            id = Chance.Pick(candidates);
        }

        if (Preference.Data.SpecialOfferItemBefore is [.., { HasShip: true } last] && last.Id1 == id)
        {
            id = DataManager.Instance.RandomShipItemExcept(id);
        }

        return CanEvolve(id) ? id : NoShip;
    }
}
