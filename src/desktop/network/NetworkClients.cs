namespace Quorvane.Desktop;

/// <summary>Gives one game the real network clients, and closes them when it is disposed.</summary>
public sealed class NetworkClients : IDisposable
{
    private readonly HttpWeb _web;
    private readonly HttpDownloader _downloader = new();
    private readonly SocketIoClient _socket;

    /// <param name="patience">How long a request or a handshake may wait for its answer, in place of each client's own limit.</param>
    public NetworkClients(ServiceSet services, ServiceAddresses addresses, TimeSpan? patience = null)
    {
        _web = new HttpWeb(patience ?? HttpWeb.UsualTimeLimit);
        _socket = new SocketIoClient { ConnectTimeout = patience ?? SocketIoClient.UsualConnectTimeout };
        services
            .Add(addresses)
            .Add<IWeb>(_web)
            .Add<IDownloader>(_downloader)
            .Add<ISessionSocket>(_socket)
            .Add<IRoomSockets>(new RoomSockets { Patience = patience ?? RoomSocket.UsualPatience })
            .Add<IRemoteConfig>(new HttpRemoteConfig(_web, addresses.RemoteConfigUrl));
    }

    public void Dispose()
    {
        _socket.Dispose();
        _downloader.Dispose();
        _web.Dispose();
    }
}
