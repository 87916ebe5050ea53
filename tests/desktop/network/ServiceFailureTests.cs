using Quorvane.Desktop;

namespace Quorvane.Tests;

/// <summary>The game's real clients, each of them let down by its service again and again.</summary>
public sealed class ServiceFailureTests
{
    private const string Key = "k3y-0f-the-player";

    [Theory]
    [InlineData(Misbehaviour.Closed, "can't be reached")]
    [InlineData(Misbehaviour.Silent, "gave no answer in time")]
    [InlineData(Misbehaviour.Page, "answered what the game can't read")]
    [InlineData(Misbehaviour.CutShort, "answered what the game can't read")]
    public void Each_service_is_named_once_by_its_address_and_without_secrets(Misbehaviour misbehaviour, string how)
    {
        var log = new LineLog();
        using var world = new FailingWorld(misbehaviour);
        using var game = GameRun.AtHome(setup: new() { Log = log, Services = world.Attach, Storage = world.Storage });

        game.Tap(game.Find<Home>().ButtonRank);
        game.WaitForNetwork(() => world.Answers("getRankTable") == 2 && world.Answers("flags") == 1);
        game.Tap(game.WaitForDialog<DialogRank>().ButtonClose);
        game.Tap(game.Find<Home>().ButtonProfile);
        GameController.RemoteConfigController.InitializeRemoteConfig();
        GameController.PvpController.StartFindMatch(0);
        game.WaitForNetwork(() => world.RoomFailures == 1);
        GameController.PvpController.StartFindMatch(0);
        game.WaitForNetwork(() => world.RoomFailures == 2 && world.SessionFailures >= 2
            && world.Answers("flags") == 2 && world.Answers("remote-config") == 2 && world.Answers("json/") == 1
            && world.Answers("promo-config") == 1);
        game.Step(2);

        var port = world.Port.Address;
        string[] named =
        [
            $"The session server at {port}quorvane/",
            $"The HTTP API at {port}",
            $"The room server at {port}rooms",
            $"The remote configuration at {port}remote-config",
            $"The country look-up at {port}json/",
            $"The flag pictures at http://{port.Authority}/flags/{{0}}.png",
            $"The promotion list at {port}promo-config/",
        ];
        var told = log.Warnings.Where(line => line.StartsWith("The ", StringComparison.Ordinal));
        var heads = told.Select(line => line[..(line.IndexOf(how, StringComparison.Ordinal) + how.Length + 1)]);
        Assert.Equal(named.Select(start => $"{start} {how}:").Order(), heads.Order());
        Assert.DoesNotContain(log.Warnings, line => line.Contains(Key) || line.Contains("device-") || line.Contains("advert-"));
    }

    /// <summary>Real network clients for a game whose every service is at one misbehaving port, and what has come back to them.</summary>
    private sealed class FailingWorld(Misbehaviour misbehaviour) : IDisposable
    {
        private readonly List<string> _answered = [];
        private NetworkClients? _clients;
        private CountedRooms? _rooms;

        public MisbehavingPort Port { get; } = new(misbehaviour);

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

        public void Attach(ServiceSet services)
        {
            var addresses = new ServiceAddresses(Port.Address, new Settings
            {
                SessionUrl = $"{Port.Address}quorvane/?token={Key}",
                RemoteConfigUrl = $"{Port.Address}remote-config?key={Key}",
                FlagUrl = $"http://player:{Key}@{Port.Address.Authority}/flags/{{0}}.png",
            });
            _clients = new NetworkClients(services, addresses, patience: TimeSpan.FromSeconds(1));
            FfmpegDecoder.OfferIfInstalled(services);
            services.Get<ISessionSocket>().Failed += (_, _) => SessionFailures++;
            services.Add<IWeb>(new CountedWeb(services.Get<IWeb>(), this));
            services.Add<IRemoteConfig>(new CountedConfig(services.Get<IRemoteConfig>(), this));
            services.Add<IRoomSockets>(_rooms = new CountedRooms(services.Get<IRoomSockets>()));
        }

        public void Dispose()
        {
            _clients?.Dispose();
            Port.Dispose();
            Directory.Delete(Storage.CacheFolder!, recursive: true);
        }

        private void Answered(string url)
        {
            lock (_answered)
            {
                _answered.Add(url);
            }
        }

        private sealed class CountedConfig(IRemoteConfig config, FailingWorld world) : IRemoteConfig
        {
            public async Task<RemoteValues?> FetchAsync()
            {
                var values = await config.FetchAsync();
                world.Answered("remote-config");
                return values;
            }
        }

        private sealed class CountedWeb(IWeb web, FailingWorld world) : IWeb
        {
            public Task<WebReply> GetAsync(string url) => Count(url, web.GetAsync(url));

            public Task<WebReply> PostAsync(string url, IEnumerable<KeyValuePair<string, string>> form) =>
                Count(url, web.PostAsync(url, form));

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
                rooms.Failures += signal?.Kind == RoomSignalKind.Error ? 1 : 0;
                return signal;
            }

            public void Dispose() => socket.Dispose();
        }
    }
}
