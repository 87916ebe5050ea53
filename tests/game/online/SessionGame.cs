using System.Text.Json;
using KestoryNet;
using Quorvane.Desktop;

namespace Quorvane.Tests;

/// <summary>A game with nothing in it but the save record and the session client, and a record of its diagnostic log.</summary>
public sealed class SessionGame : HeadlessHost
{
    public SessionGame(Storage? storage = null, TestServer? server = null)
        : base(Prepare(storage ?? Storage.InMemory(), server))
    {
        _ = Preference.Instance;
        Node.Create("network").Add<NetBootstrap>();
        Step();
    }

    public List<string> LogLines => ((LineLog)Engine.Log).Lines;

    public JsonElement[] Sent(string name) => [.. Socket.Sent.Where(sent => sent.Name == name).Select(sent => sent.Message)];

    /// <summary>The amounts of the resource logs that went out, in order.</summary>
    public int[] SentAmounts() => [.. Sent(CoreEvents.CS_RESOURCE_LOG).Select(log => log.GetProperty("amount").GetInt32())];

    /// <summary>Connects the scripted socket and answers its request for a session.</summary>
    public void StartSession(string reply = """{"type":0}""")
    {
        Socket.Connect();
        Socket.Receive(CoreEvents.SC_INIT_SESSION, reply);
        Step();
    }

    /// <summary>Starts a session that restores a snapshot.</summary>
    public void Restore(string snapshot) => StartSession(Reply(SCInitSession.TYPE_NEED_UPDATE, 50, snapshot));

    public static string Reply(int type, int sequence, string snapshot) => JsonSerializer.Serialize(new
    {
        type,
        account = new
        {
            clientData = new { sequence, extClientData = JsonElement.Parse(snapshot) },
            serverData = new { code = 7, token = "secret-token" },
        },
    });

    private static EngineSetup Prepare(Storage storage, TestServer? server)
    {
        var services = new ServiceSet().Add(storage);
        server?.Attach(services);
        return new EngineSetup(new AssetLibrary(AssetFolder.Find(), typeof(DataGame).Assembly), services) { Log = new LineLog() };
    }
}
