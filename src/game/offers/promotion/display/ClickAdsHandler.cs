/*
 * Turns a tap into a tracked event and then a visit to the store page; the fixed and floating
 * entry points differ only in the campaign that they pass on.
 */
namespace TavrelSDK.CrossPromotion;

/// <summary>Records a tap on a promotion and opens the game's store page.</summary>
public static class ClickAdsHandler
{
    public static void OnClickFixedAds(string packageId) => OnClickAds(packageId, "cross_promotion_fixed_ads");

    public static void OnClickFloatAds(string packageId) => OnClickAds(packageId, "cross_promotion_float_ads");

    public static void OnClickAds(string packageId, string campaign)
    {
        // DirectButton passes an empty text when no game is on show.
        if (packageId == "")
        {
            return;
        }

        var engine = Engine.Current;
        engine.Service<IAttribution>().TrackEvent("cross_promotion_click", ("application", packageId), ("campaign", campaign));
        // Escaping keeps the identifier one piece of the address: "a&b" becomes "a%26b".
        var page = engine.Service<Settings>().PromoStoreUrl?.Replace("{0}", Uri.EscapeDataString(packageId));
        if (WebAddress.IsHttp(page))
        {
            engine.Service<IDevice>().OpenUrl(page);
        }
    }
}
