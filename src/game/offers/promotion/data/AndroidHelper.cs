namespace TavrelSDK.CrossPromotion;

/// <summary>What the device knows about other games.</summary>
public static class AndroidHelper
{
    public static bool IsAppInstalled(string packageId) => Engine.Current.Service<IDevice>().IsAppInstalled(packageId);
}
