using TavrelSDK.Singleton;

namespace TavrelSDK.Advertising;

/// <summary>Starts the install-attribution service, to which the ad events go.</summary>
public sealed class AttributionManager : TRSDK_PersistentSingleton<AttributionManager>
{
    private string devKey => Engine.Service<Settings>().AttributionKey;

    private string androidPackageName => Engine.Service<IDevice>().AppId;

    protected override void OnStart() => Engine.Service<IAttribution>().Start(devKey, androidPackageName);
}
