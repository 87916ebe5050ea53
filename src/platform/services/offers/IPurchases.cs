namespace Quorvane.Platform;

/// <summary>The store that sells products for real money.</summary>
public interface IPurchases
{
    /// <summary>The price in the player's currency; empty when the store names none.</summary>
    string LocalizedPrice(string productId);

    /// <summary>Asks the player to buy a product. The callback runs once, on the main thread, and only for a completed purchase.</summary>
    void Purchase(string productId, Action completed);
}
