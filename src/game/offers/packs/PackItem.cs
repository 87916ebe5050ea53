namespace Quorvane;

/// <summary>The kinds of thing that a pack holds.</summary>
public enum PackGoods
{
    VipPoint,
    Coins,
    Gems,
    Tickets,
    Keys,
    Pieces,
    MysteryPieces,
}

/// <summary>Says how much of one thing is in the pack that its dialog offers.</summary>
public sealed class PackItem : Component
{
    public PackGoods Goods;
    public Label Amount = null!;

    public void Show(PackContents pack) => Amount.Text = Goods switch
    {
        PackGoods.VipPoint => FormatUtil.FormatMoneyDetail(pack.VipPoint),
        PackGoods.Coins => FormatUtil.FormatMoneyDetail(pack.Coins),
        PackGoods.Gems => FormatUtil.FormatMoneyDetail(pack.Gems),
        PackGoods.Tickets => $"x{pack.Tickets}",
        PackGoods.Keys => $"x{pack.Keys}",
        PackGoods.Pieces => $"x{pack.Pieces}",
        _ => $"x{pack.MysteryPieces}",
    };
}
