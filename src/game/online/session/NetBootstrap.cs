/*
 * Starts NetManager with the session address, then hands the device's advertising id to
 * AccountManager.
 */
using KestoryNet;
using Microsoft.Extensions.Logging;
using TavrelSDK.Singleton;

namespace Quorvane;

/// <summary>Connects to the session server when the game starts.</summary>
public sealed class NetBootstrap : TRSDK_PersistentSingleton<NetBootstrap>
{
    protected override void OnStart()
    {
        var uri = Engine.Current.Service<ServiceAddresses>().SessionUrl;
        Engine.Current.Log.LogDebug("Start Connect With: {Address}", uri);
        NetManager.Instance.Start(uri);
        // A null or empty id leaves DeviceId as it was.
        if (Engine.Current.Service<IDevice>().AdvertisingId is { Length: > 0 } id)
        {
            AccountManager.Instance.DeviceId = id;
        }
    }
}
