using System.Net;

namespace Quorvane.Desktop;

/// <summary>The system's proxy, except for loopback: traffic to the local server must not leave the machine.</summary>
public sealed class OutsideProxy : IWebProxy
{
    public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

    public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

    public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
}
