using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Quorvane.Desktop;
using Quorvane.Server;

namespace Quorvane.Tests;

/// <summary>A real server on a loopback port, with a data folder and a clock of its own.</summary>
public sealed class TestServer : IDisposable
{
    private readonly HttpWeb _web = new();
    private readonly List<NetworkClients> _games = [];
    private readonly Relay _relay = new();
    private LoopbackServer? _server;

    public TestServer()
    {
        Addresses = new ServiceAddresses(_relay.Address);
        Start();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("quorvane-server-").FullName;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero));

    public ServiceAddresses Addresses { get; }

    /// <summary>Connects a headless game that is about to start to this server, over real sockets.</summary>
    public void Attach(ServiceSet services) => _games.Add(new NetworkClients(services, Addresses));

    /// <summary>Starts the server, or a stopped one again at the same address and on the same data, and waits until it is up.</summary>
    public void Start()
    {
        _server = new LoopbackServer(new ServerOptions(Folder) { Clock = Clock });
        _server.Started.Wait();
        _relay.Target = _server.Address;
    }

    public void Stop()
    {
        _relay.Target = null;
        _server?.Dispose();
        _server = null;
    }

    /// <summary>Makes the server fall silent with its connections open, as a suspended process does.</summary>
    public void Freeze() => _relay.Freeze();

    public void Thaw() => _relay.Thaw();

    /// <summary>Replaces one of the operator's files.</summary>
    public void WriteFile(string name, string text) => File.WriteAllText(Path.Combine(Folder, name), text);

    public WebReply Get(string path) => _web.GetAsync(Addresses.ApiUrl + path).Result;

    /// <summary>Posts to a word of the API; the fields are given as "name=value".</summary>
    public WebReply Post(string word, params string[] fields) => _web.PostAsync(
        $"{Addresses.ApiUrl}quorvane-server/{word}.php",
        fields.Select(field => field.Split('=', 2)).Select(pair => KeyValuePair.Create($"data[{pair[0]}]", pair[1]))).Result;

    /// <summary>The names in a ranking, best first.</summary>
    public string[] Ranking(params string[] fields) =>
    [
        .. JsonElement.Parse(Post("getRankTable", fields).Text).GetProperty("data").EnumerateArray()
            .Select(row => row.GetProperty("Name").ToString()),
    ];

    public void Dispose()
    {
        _games.ForEach(clients => clients.Dispose());
        _web.Dispose();
        _relay.Dispose();
        Stop();
        Directory.Delete(Folder, recursive: true);
    }
}
