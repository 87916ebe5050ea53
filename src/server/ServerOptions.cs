using System.Net.Sockets;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Quorvane.Server;

/// <summary>Where a server keeps its data and how it is reached.</summary>
public sealed record ServerOptions(string DataDirectory)
{
    /// <summary>The addresses to listen on, separated by semicolons; port 0 takes any free port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>A socket that is already bound to <see cref="Urls"/>, for the server to take over.</summary>
    public Socket? Listener { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public ILoggerFactory Logging { get; init; } = NullLoggerFactory.Instance;
}
