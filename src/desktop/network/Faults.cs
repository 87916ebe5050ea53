using System.Net.Sockets;

namespace Quorvane.Desktop;

/// <summary>Tells from the exception that ended a request or a connection how the service behind it failed.</summary>
internal static class Faults
{
    public static ServiceFault Of(Exception error)
    {
        var chain = Chain(error).ToList();
        if (chain.Any(IsAbsence))
        {
            return ServiceFault.Absent;
        }

        return chain.Any(link => link is OperationCanceledException or TimeoutException) ? ServiceFault.Silent : ServiceFault.Unreadable;
    }

    /// <summary>What the exception says, and what the innermost one adds, unless the failure was only a wait that ran out.</summary>
    public static string Cause(Exception error)
    {
        var outer = error.Message.Trim();
        var inner = Chain(error).Last().Message.Trim();
        return Of(error) == ServiceFault.Silent || outer.Contains(inner, StringComparison.Ordinal)
            ? outer
            : $"{outer}{(outer.EndsWith('.') ? " " : ": ")}{inner}";
    }

    private static bool IsAbsence(Exception error) => error switch
    {
        SocketException socket => socket.SocketErrorCode is SocketError.ConnectionRefused or SocketError.ConnectionReset
            or SocketError.HostNotFound or SocketError.HostUnreachable or SocketError.NetworkUnreachable or SocketError.TryAgain
            or SocketError.NoData or SocketError.AddressNotAvailable,
        HttpRequestException http => http.HttpRequestError is HttpRequestError.NameResolutionError or HttpRequestError.ConnectionError,
        _ => false,
    };

    private static IEnumerable<Exception> Chain(Exception? error)
    {
        for (; error is not null; error = error.InnerException)
        {
            yield return error;
        }
    }
}
