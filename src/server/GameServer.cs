/*
 * Hosts the game's whole back end in one Kestrel web application. StartAsync builds the
 * application, maps the routes and only then listens, so no request can arrive before its handler
 * exists. The stores made in MapRoutes share the one Database that the container creates. The
 * caller owns the returned server and ends it with DisposeAsync.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Quorvane.Server;

/// <summary>Everything the game talks to, on one port: sessions, rooms, the HTTP API, configuration and pictures.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const int MaxBodyBytes = 64 * 1024;

    private readonly WebApplication _app;

    private GameServer(WebApplication app) => _app = app;

    /// <summary>The address that the server listens on, with its real port.</summary>
    public Uri Address => new(_app.Urls.First());

    /// <summary>The server's stores and handlers.</summary>
    public IServiceProvider Services => _app.Services;

    /// <summary>Opens the data folder and starts listening.</summary>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        // An existing folder is accepted, so a restart on the same data works.
        Directory.CreateDirectory(options.DataDirectory);
        var app = Build(options);
        try
        {
            MapRoutes(app, options);
            await app.StartAsync();
            return new GameServer(app);
        }
        catch
        {
            // Until a GameServer is returned, nobody else holds the application, so a failed start
            // has to release it and its container here.
            await app.DisposeAsync();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Open requests get two seconds to end; then the token cuts the graceful stop short, so
        // that one slow peer cannot hold up the exit.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        await _app.StopAsync(patience.Token);
        await _app.DisposeAsync();
    }

    private static void MapRoutes(WebApplication app, ServerOptions options)
    {
        // Resolving the database now runs its factory during start-up, so a failure to open it
        // comes out of StartAsync and not out of a first request.
        var database = app.Services.GetRequiredService<Database>();
        var profiles = new ProfileStore(database);
        var stopping = app.Lifetime.ApplicationStopping;

        // This has to come before the endpoints run, as it is what lets a handler accept a
        // WebSocket upgrade.
        app.UseWebSockets();
        new SessionEndpoint(new AccountStore(database, profiles), new EventLog(database, options.Clock), options.Clock, stopping).Map(app);
        new RoomEndpoint(new Matchmaker(options.Clock), stopping).Map(app);
        new GameApi(profiles, new GiftCodes(options.DataDirectory), options.Clock).Map(app);
        new RemoteConfiguration(options.DataDirectory).Map(app);
        new PromotionFolder(options.DataDirectory).Map(app);
        new Flags().Map(app);
        MachineRegion.Map(app);
    }

    private static WebApplication Build(ServerOptions options)
    {
        // The empty builder brings no server, routing or logging of its own, so all that is needed
        // is added by hand below.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // A body over 64 KiB makes the read throw an IOException, which GameApi answers with
            // status 400.
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        });
        if (options.Listener is { } listener)
        {
            // The callback ignores the endpoint it is asked about and hands over the same socket,
            // so Urls must name just the address that socket is bound to.
            builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener);
        }

        // The logger factory is passed in as an instance, so the container does not dispose it and
        // it stays the caller's. The database comes from a factory, so the container owns it.
        builder.Services
            .AddRoutingCore()
            .AddSingleton(options.Logging)
            .AddSingleton<IHostLifetime, OwnerLifetime>()
            .AddSingleton(_ => new Database(options.DataDirectory));
        return builder.Build();
    }

    /// <summary>Leaves signals to the program that owns the server; the default lifetime would swallow them.</summary>
    private sealed class OwnerLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
