/*
 * Runs the game's real network clients against a server that misbehaves, and against a working
 * one, and reads what they leave in the warning log. WatchedClients creates the clients and puts
 * counting wrappers over some of them, so a test can wait until a known number of requests has
 * ended before it judges the log. The tests drive the game by taps and controller calls, wait on
 * those counters, step the game on and then compare warnings. The game is declared after the
 * clients and the server, so it is disposed before them.
 */
using KestoryNet;
using Quorvane.Desktop;

namespace Quorvane.Tests;

/// <summary>The game's real clients, each of them let down by its service again and again.</summary>
public sealed class ServiceFailureTests
{
    private const string Key = "k3y-0f-the-player";

    /// <summary>
    /// A page instead of data and a reply cut short share one wording, because both are told as an
    /// answer that can't be read; a closed port and a silent one have wordings of their own.
    /// </summary>
    [Theory]
    [InlineData(Misbehaviour.Closed, "can't be reached")]
    [InlineData(Misbehaviour.Silent, "gave no answer in time")]
    [InlineData(Misbehaviour.Page, "answered what the game can't read")]
    [InlineData(Misbehaviour.CutShort, "answered what the game can't read")]
    public void Each_service_is_named_once_by_its_address_and_without_secrets(Misbehaviour misbehaviour, string how)
    {
        var log = new LineLog();
        using var port = new MisbehavingPort(misbehaviour);
        // The key is hidden in three places: the query of two addresses and the user part of the
        // flag address. The names expected below hold none of these, so the test fails if an
        // address is logged as it was configured. The patience of one second keeps the silent case
        // short.
        using var world = new WatchedClients(new ServiceAddresses(port.Address, new Settings
        {
            SessionUrl = $"{port.Address}quorvane/?token={Key}",
            RemoteConfigUrl = $"{port.Address}remote-config?key={Key}",
            FlagUrl = $"http://player:{Key}@{port.Address.Authority}/flags/{{0}}.png",
        }), patience: TimeSpan.FromSeconds(1));
        using var game = GameRun.AtHome(setup: new() { Log = log, Services = world.AttachWithVideos, Storage = world.Storage });

        OpenRankingAndProfile(game, world);
        GameController.RemoteConfigController.InitializeRemoteConfig();
        GameController.PvpController.StartFindMatch(0);
        game.WaitForNetwork(() => world.RoomFailures == 1);
        // A second search, begun only after the first has failed, gives the room server another
        // failure, which must not add another warning.
        GameController.PvpController.StartFindMatch(0);
        // The counts are compared for equality, so a request too many makes the condition
        // unreachable instead of passing unseen. Session failures may run on, hence the lower
        // bound there.
        game.WaitForNetwork(() => world.RoomFailures == 2 && world.SessionFailures >= 2
            && world.Answers("flags") == 2 && world.Answers("remote-config") == 2 && world.Answers("json/") == 1
            && world.Answers("promo-config") == 1);
        // The wrappers count a reply just before they hand it over, so the game may not have dealt
        // with the last one when the wait ends. These steps let its warnings reach the log.
        game.Step(2);

        string[] named =
        [
            $"The session server at {port.Address}quorvane/",
            $"The HTTP API at {port.Address}",
            $"The room server at {port.Address}rooms",
            $"The remote configuration at {port.Address}remote-config",
            $"The country look-up at {port.Address}json/",
            $"The flag pictures at http://{port.Address.Authority}/flags/{{0}}.png",
            $"The promotion list at {port.Address}promo-config/",
        ];
        var told = log.Warnings.Where(line => line.StartsWith("The ", StringComparison.Ordinal));
        // Cuts a warning after the colon that follows the wording, as in "The HTTP API at … can't
        // be reached:", which drops the details behind it. Without the wording IndexOf gives -1,
        // the cut keeps just the first characters, and the comparison fails.
        var heads = told.Select(line => line[..(line.IndexOf(how, StringComparison.Ordinal) + how.Length + 1)]);
        // Both sides are sorted, so the order of the warnings is free, but a service told twice or
        // not at all fails the test.
        Assert.Equal(named.Select(start => $"{start} {how}:").Order(), heads.Order());
        Assert.DoesNotContain(log.Warnings, line => line.Contains(Key) || line.Contains("device-") || line.Contains("advert-"));
    }

    [Fact]
    public void A_country_without_a_flag_is_no_failure_of_the_local_server()
    {
        var log = new LineLog();
        using var server = new TestServer();
        using var world = new WatchedClients(server.Addresses);
        using var game = GameRun.AtHome(save => save.PlayerProfile.CurrentCountryCode = "GB", new() { Log = log, Services = world.Attach });

        OpenRankingAndProfile(game, world);
        // The second flag request comes from the profile opened last, so its reply has to be in
        // before the absence of a warning means anything.
        game.WaitForNetwork(() => world.Answers("flags") == 2 && NetManager.Instance.IsOnline);
        game.Step(2);

        Assert.DoesNotContain(log.Warnings, line => line.StartsWith("The ", StringComparison.Ordinal));
    }

    /// <summary>Asks for both rankings and for the player's flag twice.</summary>
    private static void OpenRankingAndProfile(GameRun game, WatchedClients world)
    {
        game.Tap(game.Find<Home>().ButtonRank);
        game.WaitForNetwork(() => world.Answers("getRankTable") == 2 && world.Answers("flags") == 1);
        game.Tap(game.WaitForDialog<DialogRank>().ButtonClose);
        game.Tap(game.Find<Home>().ButtonProfile);
    }

    /// <summary>A game's real network clients, and what has come back to them.</summary>
    private sealed class WatchedClients(ServiceAddresses addresses, TimeSpan? patience = null) : IDisposable
    {
        /// <summary>
        /// Locked wherever it is used, because an awaited request may resume on another thread than
        /// the one that reads the count.
        /// </summary>
        private readonly List<string> _answered = [];
        private NetworkClients? _clients;
        private CountedRooms? _rooms;

        /// <summary>A save record in memory, and a cache for the promotions in a folder of its own.</summary>
        public Storage Storage { get; } = Storage.InMemory() with { CacheFolder = Directory.CreateTempSubdirectory().FullName };

        public int SessionFailures { get; private set; }

        public int RoomFailures => _rooms?.Failures ?? 0;

        /// <summary>How many requests to addresses that hold a text have ended, however they did.</summary>
        public int Answers(string partOfUrl)
        {
            lock (_answered)
            {
                return _answered.Count(url => url.Contains(partOfUrl));
            }
        }

        /// <summary>Also offers the video decoder, without which the promotion client stays idle.</summary>
        public void AttachWithVideos(ServiceSet services)
        {
            Attach(services);
            FfmpegDecoder.OfferIfInstalled(services);
        }

        /// <summary>
        /// The real clients must be registered first, since each wrapper takes the registered one
        /// and then puts itself in its place. Session failures come from an event and need no
        /// wrapper.
        /// </summary>
        public void Attach(ServiceSet services)
        {
            _clients = new NetworkClients(services, addresses, patience);
            services.Get<ISessionSocket>().Failed += (_, _) => SessionFailures++;
            services.Add<IWeb>(new CountedWeb(services.Get<IWeb>(), this));
            services.Add<IRemoteConfig>(new CountedConfig(services.Get<IRemoteConfig>(), this));
            services.Add<IRoomSockets>(_rooms = new CountedRooms(services.Get<IRoomSockets>()));
        }

        /// <summary>
        /// Stops the clients before their cache folder goes. They are null if no game was ever
        /// attached.
        /// </summary>
        public void Dispose()
        {
            _clients?.Dispose();
            Directory.Delete(Storage.CacheFolder!, recursive: true);
        }

        private void Answered(string url)
        {
            lock (_answered)
            {
                _answered.Add(url);
            }
        }

        private sealed class CountedConfig(IRemoteConfig config, WatchedClients world) : IRemoteConfig
        {
            public async Task<RemoteValues?> FetchAsync()
            {
                var values = await config.FetchAsync();
                // FetchAsync has no address to record, so a fixed label stands for it in the list.
                world.Answered("remote-config");
                return values;
            }
        }

        private sealed class CountedWeb(IWeb web, WatchedClients world) : IWeb
        {
            public Task<WebReply> GetAsync(string url) => Count(url, web.GetAsync(url));

            public Task<WebReply> PostAsync(string url, IEnumerable<KeyValuePair<string, string>> form) =>
                Count(url, web.PostAsync(url, form));

            /// <summary>
            /// The request is already running when it arrives here. An exception from it would pass
            /// on to the caller without being counted.
            /// </summary>
            private async Task<WebReply> Count(string url, Task<WebReply> request)
            {
                var reply = await request;
                world.Answered(url);
                return reply;
            }
        }
    }

    /// <summary>Counts the connections that ended in an error, as the game takes their signals.</summary>
    private sealed class CountedRooms(IRoomSockets rooms) : IRoomSockets
    {
        public int Failures { get; private set; }

        public IRoomSocket Open(string address) => new Counted(rooms.Open(address), this);

        private sealed class Counted(IRoomSocket socket, CountedRooms rooms) : IRoomSocket
        {
            public void Send(string packet) => socket.Send(packet);

            public RoomSignal? Receive()
            {
                var signal = socket.Receive();
                // Counted when the game polls the signal, not when the connection breaks. An empty
                // poll gives null, which adds 0.
                rooms.Failures += signal?.Kind == RoomSignalKind.Error ? 1 : 0;
                return signal;
            }

            public void Dispose() => socket.Dispose();
        }
    }
}
