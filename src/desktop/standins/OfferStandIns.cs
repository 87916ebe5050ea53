namespace Quorvane.Desktop;

/// <summary>The stand-ins for a phone's store and ad networks.</summary>
public static class OfferStandIns
{
    public static ServiceSet AddOfferStandIns(this ServiceSet services)
    {
        var ads = new HouseAds();
        return services.Add<IPurchases>(new LocalStore()).Add<IAdMediation>(ads).Add<IAdInformation>(ads);
    }
}
