namespace Quorvane;

// A prize is the player's from the moment it is paid for. Where a dialog grants it only when its show ends, it is owed until then.
public sealed partial class DataManager
{
    /// <summary>Keeps a paid prize in the record until <see cref="Hand"/> grants it, or the next start does.</summary>
    public Prize Owe(Prize prize)
    {
        Data.PrizesOwed.Add(prize);
        return prize;
    }

    /// <summary>Grants a prize, and strikes it from what is owed. One that names nothing that the player can hold grants nothing.</summary>
    public void Hand(Prize prize)
    {
        Data.PrizesOwed.Remove(prize);
        Grant(prize);
    }

    /// <summary>Grants what a game that was closed during a prize's show still owed.</summary>
    public void HandOwedPrizes()
    {
        var owed = Data.PrizesOwed.OfType<Prize>().ToList();
        Data.PrizesOwed.Clear();
        owed.ForEach(Grant);
    }

    private void Grant(Prize prize)
    {
        switch (prize)
        {
            case { IsSound: false }:
                break;
            case { Kind: PrizeKind.Coin }:
                EarnGold(prize.Source, prize.Amount);
                break;
            case { Kind: PrizeKind.Gem }:
                EarnGem(prize.Source, prize.Amount);
                break;
            case { Kind: PrizeKind.Ticket }:
                EarnTicket(prize.Source, prize.Amount);
                break;
            default:
                ref var count = ref CountOf(prize);
                count = Utilss.AddClamped(count, prize.Amount);
                break;
        }
    }

    private static ref int CountOf(Prize prize)
    {
        switch (prize)
        {
            case { PieceOf: { } kind }:
                return ref Profile.GetPart(kind, prize.Id).Piece;
            case { Kind: PrizeKind.Booster }:
                return ref Profile.NumBoosters[prize.Id];
            case { Kind: PrizeKind.Energy }:
                return ref Profile.Energy;
            case { Kind: PrizeKind.Key }:
                return ref Profile.NumKey;
            case { Kind: PrizeKind.NormalBox }:
                return ref Profile.NumNormalBox;
            default:
                return ref Profile.NumSuperBox;
        }
    }
}
