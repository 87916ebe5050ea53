using static System.FormattableString;

namespace Quorvane;

/// <summary>Real-money products: their prices, and the way from a buy button to the grant.</summary>
public static class Store
{
    private static IPurchases Purchases => Engine.Current.Service<IPurchases>();

    public static void Buy(string productId) => Purchases.Purchase(productId, () => GameController.Instance.PurchaseSuccess(productId));

    /// <summary>The row of a product that is known to be in the product table.</summary>
    public static ProductInfo Listed(string productId) =>
        DataManager.Instance.GetProductInfo(productId) ?? throw new KeyNotFoundException($"'{productId}' is not in the product table.");

    /// <summary>The store's own price of a product, or the fallback when it names none.</summary>
    public static string Price(string productId, string fallback) =>
        Purchases.LocalizedPrice(productId) is { Length: > 0 } price ? price : fallback;

    public static string Price(string productId, float dollars) => Price(productId, Invariant($"{dollars} USD"));

    public static string VipPoints(int points) => $"+{points} {TextData.VIPPOINT}";
}
