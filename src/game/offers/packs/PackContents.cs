namespace Quorvane;

/// <summary>The amounts in one pack, for its dialog and its grant alike.</summary>
public sealed record PackContents(int VipPoint = 0, int Coins = 0, int Gems = 0, int Tickets = 0, int Keys = 0)
{
    public static PackContents Super { get; } =
        new(VipPoint: 1000, Coins: 250000, Gems: 2000, Tickets: 5, Keys: 20) { Pieces = 5, MysteryPieces = 10 };

    public static PackContents Christmas { get; } = new(VipPoint: 1000, Gems: 1000, Keys: 40) { MysteryPieces = 10 };

    public static PackContents Ticket { get; } = new(Tickets: 10);

    public static PackContents Evolution { get; } = new(VipPoint: 1000, Coins: 250000, Gems: 1000);

    public static PackContents Starter
    {
        get
        {
            var product = Store.Listed(ProductIds.Current.StarterPack);
            return new(product.VipPoint, Coins: 200000, Gems: product.Value);
        }
    }

    /// <summary>Pieces of each ship that the pack names.</summary>
    public int Pieces { get; private init; }

    /// <summary>Pieces of each ship that is drawn at the purchase.</summary>
    public int MysteryPieces { get; private init; }

    /// <summary>Writes the amounts on the pack's items below an object.</summary>
    public void ShowOn(Node items) => items.AllInChildren<PackItem>().ForEach(item => item.Show(this));
}
