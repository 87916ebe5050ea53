/*
 * Draws the contents of a box and grants them. RandomBoxItem picks an item by the rates of the
 * box, then an amount and, for pieces, a part; ClaimItem adds the result to the player's holdings.
 * Open draws and claims the whole set first and then saves once, so ClaimItem doesn't save by
 * itself. Odds reads the same rate lists as the draw, which keeps the two in step.
 */
using static Quorvane.DialogBox.BoxItemType;

namespace Quorvane;

// What the boxes hold.
public sealed partial class DialogOpenBox
{
    // By item, in percent. What the super box lacks of 100 falls to the first item.
    private static readonly IReadOnlyList<int> _normalDropRate = [10, 10, 10, 10, 5, 5, 25, 10, 0, 5, 5, 5];
    /// <summary>
    /// These add up to 90, so Odds gives the first item 5 + 10 = 15.
    /// </summary>
    private static readonly IReadOnlyList<int> _superDropRate = [5, 5, 5, 5, 5, 5, 20, 5, 5, 10, 10, 10];
    private static readonly IReadOnlyList<int> _megaDropRate = [0, 0, 0, 0, 0, 0, 35, 20, 0, 15, 15, 15];
    /// <summary>
    /// Indexed by BoxKind, so the order must stay normal, super, mega.
    /// </summary>
    private static readonly IReadOnlyList<int>[] DropRates = [_normalDropRate, _superDropRate, _megaDropRate];

    /// <summary>In how many of 100 draws from a kind of box an item really comes out.</summary>
    public static int Odds(int type, DialogBox.BoxItemType item) =>
        DropRates[type][(int)item] + (item == BOOSMAGNET ? 100 - DropRates[type].Sum() : 0);

    public static BoxItemInfo RandomBoxItem(int type)
    {
        var item = (DialogBox.BoxItemType)DataManager.Instance.RandomId(DropRates[type]);
        var (amount, highFrom) = RandomAmount(type, item);
        // Without a threshold highFrom is null, the comparison is false and the item gets no
        // shine.
        var info = new BoxItemInfo(item, amount, IsHigh: amount >= highFrom);
        return info.PieceOf is { } kind ? info with { Id = PartPieces.RandomPart(kind).Id } : info;
    }

    public static void ClaimItem(BoxItemInfo info)
    {
        switch (info)
        {
            case { PieceOf: { } kind }:
                var part = Profile.GetPart(kind, info.Id);
                part.Piece = Utilss.AddClamped(part.Piece, info.Amount);
                break;
            case { BoxItemType: BONUS_COIN }:
                DataManager.Instance.EarnGold(Source, info.Amount);
                break;
            case { BoxItemType: BONUS_GEM }:
                DataManager.Instance.EarnGem(Source, info.Amount);
                break;
            case { BoxItemType: KEY }:
                Profile.NumKey = Utilss.AddClamped(Profile.NumKey, info.Amount);
                break;
            default:
                // Only the boosters, 0 to 5, get this far, so the item's value is a valid booster
                // index.
                Profile.NumBoosters[(int)info.BoxItemType] = Utilss.AddClamped(Profile.NumBoosters[(int)info.BoxItemType], info.Amount);
                break;
        }
    }

    /// <summary>
    /// The first matching arm wins, so the catch-all of each box must follow its special cases. A
    /// normal box gives 1000 to 3000 coins, or 4000 to 10000 on a lucky draw, and shines from 8000.
    /// </summary>
    private static (int Amount, int? HighFrom) RandomAmount(int type, DialogBox.BoxItemType item) => (type, item) switch
    {
        (BoxKind.Normal, BONUS_COIN) => (1000 * (IsLucky() ? Between(4, 10) : Between(1, 3)), 8000),
        (BoxKind.Normal, BONUS_GEM) => (10 * (IsLucky() ? Between(2, 3) : 1), 30),
        (BoxKind.Normal, _) => (1, null),
        (BoxKind.Super, BONUS_COIN) => (1000 * Between(10, 70), 50000),
        (BoxKind.Super, BONUS_GEM) => (10 * (IsLucky() ? Between(10, 18) : Between(5, 9)), 150),
        (BoxKind.Super, KEY) => (1, 1),
        (BoxKind.Super, <= HP) => (3, null),
        (BoxKind.Super, _) => (Between(2, 4), 4),
        (_, BONUS_COIN) => (1000 * Between(100, 400), 300000),
        (_, BONUS_GEM) => (10 * Between(5, 30), 250),
        _ => (20, null),
    };

    private static bool IsLucky() => Chance.Range(0, 5) == 4;

    /// <summary>
    /// Chance.Range leaves out its upper bound, hence the + 1 that lets the largest amount come up.
    /// </summary>
    private static int Between(int least, int most) => Chance.Range(least, most + 1);
}
