namespace Quorvane.Desktop;

/// <summary>Gives one game the real network clients, and closes them when it is disposed.</summary>
public sealed class NetworkClients : IDisposable
{
    private readonly HttpWeb _web = new();
    private readonly HttpDownloader _downloader = new();
    private readonly SocketIoClient _socket = new();

    public NetworkClients(ServiceSet services, ServiceAddresses addresses) => services
        .Add(addresses)
        .Add<IWeb>(_web)
        .Add<IDownloader>(_downloader)
        .Add<ISessionSocket>(_socket)
        .Add<IRoomSockets>(new RoomSockets())
        .Add<IRemoteConfig>(new HttpRemoteConfig(_web, addresses.RemoteConfigUrl));

    public void Dispose()
    {
        _socket.Dispose();
        _downloader.Dispose();
        _web.Dispose();
    }
}
