/*
 * Starts a real server in a temporary folder, loads it and prints one line of JSON with medians
 * and 99th percentiles. MeasureAsync fills the profile store, opens the game sessions, and starts
 * TimeRankingsAsync, which runs alongside while MeasureAsync itself executes the actions that the
 * clients post. Once the rankings are done and the clients disposed, RoomLoad measures the rooms
 * on the same server, so the two loads do not overlap. Progress goes to the error stream, which
 * leaves standard output to the figures.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Microsoft.Extensions.DependencyInjection;
using Quorvane.Desktop;
using Quorvane.Server;

namespace Quorvane.Dev;

/// <summary>Measures the server on loopback: rankings over many profiles, while many games hold a session; then busy rooms.</summary>
public sealed class ServerLoadCommand : Command
{
    private const int Requests = 1000;
    private const int Rooms = 200;

    /// <summary>Longer than the heartbeat's time-out, so that a game whose pings are not served drops out.</summary>
    private static readonly TimeSpan HoldTime = TimeSpan.FromSeconds(25);

    public ServerLoadCommand()
        : base("load", "Measures the server's rankings, sessions and rooms under load.")
    {
        var profiles = new Option<int>("--profiles") { DefaultValueFactory = _ => 100_000 };
        var games = new Option<int>("--games") { DefaultValueFactory = _ => 500 };
        Add(profiles);
        Add(games);
        SetAction(async given =>
        {
            // MeasureAsync disposes the server before it returns, so the folder is deleted only
            // after the server has stopped. After an exception the folder stays.
            var folder = Directory.CreateTempSubdirectory("quorvane-load-");
            var figures = await MeasureAsync(folder.FullName, given.GetValue(profiles), given.GetValue(games));
            Console.WriteLine(JsonSerializer.Serialize(figures));
            folder.Delete(recursive: true);
        });
    }

    private static async Task<object> MeasureAsync(string folder, int profiles, int games)
    {
        await using var server = await GameServer.StartAsync(new ServerOptions(folder));
        var addresses = new ServiceAddresses(server.Address);
        Console.Error.WriteLine($"storing {profiles} profiles");
        Fill(new ProfileStore(server.Services.GetRequiredService<Database>()), profiles);

        Console.Error.WriteLine($"holding {games} games for {HoldTime.TotalSeconds} s");
        // Clients post their work here instead of running it themselves; the loop below takes it
        // one action at a time, which is why a plain HashSet is enough for the games held.
        var posted = new BlockingCollection<Action>();
        var held = new HashSet<SocketIoClient>();
        var clients = Enumerable.Range(0, games).Select(_ => Join(addresses.SessionUrl, posted, held)).ToList();
        // Not awaited yet: it runs up to its first delay and returns, and its requests then go out
        // while the loop below serves the clients.
        var rankings = TimeRankingsAsync(addresses.ApiUrl);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < HoldTime;)
        {
            // The 100 ms limit lets the loop look at the clock even when no client posts anything.
            if (posted.TryTake(out var action, 100))
            {
                action();
            }
        }

        // A failed ranking request surfaces here, as the exception that its task kept.
        var times = await rankings;
        clients.ForEach(client => client.Dispose());

        Console.Error.WriteLine($"playing in {Rooms} rooms");
        var relays = await RoomLoad.TimeRelaysAsync(addresses.RoomUrl, Rooms);
        // Both lists are sorted, so a percentile is just an index: of 1000 rankings, 500 is the
        // median and 990 the 99th percentile; of 200 rooms * 200 scores = 40,000 relays, 20,000
        // and 39,600.
        return new
        {
            profiles,
            rankingMedianMs = times[Requests / 2],
            rankingP99Ms = times[Requests * 99 / 100],
            gamesHeld = held.Count,
            rooms = Rooms,
            relayMedianMs = relays[relays.Count / 2],
            relayP99Ms = relays[relays.Count * 99 / 100],
        };
    }

    private static void Fill(ProfileStore store, int count)
    {
        // The fixed seed gives each run the same profiles, so that figures from two runs can be
        // compared.
        var chance = new Random(1);
        var part = new { Type = 0, Id = 0, Level = 40, Rank = 1, IsUnlock = true, Piece = 12, MaxLevel = 60, NameSkin = "lv2" };
        // Serialized once and shared by all profiles, which keeps the filling quick.
        var parts = JsonSerializer.Serialize(Enumerable.Repeat(part, 8));
        for (var player = 0; player < count; player++)
        {
            // Each field is answered by name, and null stands for one not given. Every twentieth
            // player is from "fo", so 100,000 profiles hold 5,000 for the country ranking to pick
            // out.
            store.Save(new PublicProfile(field => field switch
            {
                "id_device" or "name" => $"pilot {player}",
                "country" => player % 20 == 0 ? "fo" : "us",
                "parts_ship" or "parts_tiny" or "parts_power_core" => parts,
                "level" or "star" or "pvp_point" => $"{chance.Next(70)}",
                _ => null,
            }));
        }
    }

    /// <summary>A game that counts as held from its session's start until it loses the connection; it does not ask twice.</summary>
    private static SocketIoClient Join(string address, BlockingCollection<Action> posted, HashSet<SocketIoClient> held)
    {
        // The handlers are attached before Open, so no early event is missed. As held is a set, a
        // repeated reply counts a game once, and removing a game that never got its session does
        // nothing.
        var client = new SocketIoClient();
        client.Noticed += _ => held.Remove(client);
        client.Received += (name, _) =>
        {
            if (name == "sc_init_session")
            {
                held.Add(client);
            }
        };
        client.Emit("cs_init_session", """{"accountData":{"clientData":{"sequence":1},"serverData":{"code":-1}}}""");
        client.Open(address, posted.Add);
        return client;
    }

    private static async Task<List<double>> TimeRankingsAsync(string api)
    {
        KeyValuePair<string, string>[][] forms =
        [
            [new("data[limit]", "50")],
            [new("data[limit]", "50"), new("data[country]", "fo")],
            [new("data[limit]", "100"), new("data[pvp]", "true")],
        ];
        using var web = new HttpWeb();
        var times = new List<double>();
        // Waits 12.5 s, half the hold time, so that the sessions have had time to start before the
        // first ranking is timed.
        await Task.Delay(HoldTime / 2);
        // One request at a time, taking the three forms in turn: the general top 50, that of one
        // country, and the PvP top 100. A failure ends the measurement, so the list has exactly
        // 1000 times.
        while (times.Count < Requests)
        {
            var clock = Stopwatch.StartNew();
            var reply = await web.PostAsync(api + "quorvane-server/getRankTable.php", forms[times.Count % forms.Length]);
            times.Add(reply.Succeeded ? Math.Round(clock.Elapsed.TotalMilliseconds, 2) : throw new IOException(reply.Error));
        }

        return [.. times.Order()];
    }
}
