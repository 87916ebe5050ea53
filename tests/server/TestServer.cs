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
    private LoopbackServer _server;

    public TestServer()
    {
        _server = new LoopbackServer(Options);
        Addresses = new ServiceAddresses(_server.Address);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("quorvane-server-").FullName;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero));

    public ServiceAddresses Addresses { get; }

    private ServerOptions Options => new(Folder) { Clock = Clock };

    /// <summary>Connects a headless game that is about to start to this server, over real sockets.</summary>
    public void Attach(ServiceSet services) => _games.Add(new NetworkClients(services, Addresses));

    public void Stop() => _server.Dispose();

    /// <summary>Starts a stopped server again, on the same port and data.</summary>
    public void Start() => _server = new LoopbackServer(Options, _server.Address.Port);

    /// <summary>Replaces one of the operator's files, once the server is up.</summary>
    public void WriteFile(string name, string text)
    {
        Get("remote-config");
        File.WriteAllText(Path.Combine(Folder, name), text);
    }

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
        _server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
