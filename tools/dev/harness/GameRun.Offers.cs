using Quorvane.Desktop;

namespace Quorvane.Dev;

public sealed partial class GameRun
{
    /// <summary>Goes to the shop by the tab bar.</summary>
    public ShopPanel OpenShop()
    {
        TapAndSettle(Menu.TabOption.Buttons[MenuPage.Shop]);
        return Find<ShopPanel>();
    }

    /// <summary>Answers the store's sheet that a buy button has brought up.</summary>
    public void ConfirmPurchase() => Tap(Find<PurchaseSheet>().ButtonConfirm);

    /// <summary>Sits through the ad that is showing, and closes it.</summary>
    public void WatchAd()
    {
        var done = Find<HouseCard>().ButtonDone;
        WaitUntil(() => done.Node.Active);
        Tap(done);
    }

    /// <summary>Closes the ad that is showing before its end.</summary>
    public void SkipAd()
    {
        Wait(0.5f);
        Tap(Find<HouseCard>().ButtonClose);
    }
}
