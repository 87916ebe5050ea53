/*
 * Checks how the server makes, restores and refuses accounts over its session socket, and how it
 * treats bad messages. Start opens a fresh connection, sends one session request and condenses the
 * reply into a Started record, so tests can compare whole outcomes. The type in it is 1 for a new
 * account, 0 for one opened by code and token, 2 for one found by its device and -1 for a refusal.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Server;

namespace Quorvane.Tests;

public sealed class SessionServerTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void An_account_comes_back_for_its_token_after_a_restart()
    {
        var made = Start("private", sequence: 9, coin: 700);
        Assert.Equal((1, null), (made.Type, made.Coin));

        _server.Stop();
        // Latin1 turns each byte into one character, so a token stored as plain text would be
        // found anywhere in the binary file.
        var stored = Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(_server.Folder, "server.db")));
        Assert.DoesNotContain(made.Token!, stored);
        _server.Start();

        // Another device opens the account by code and token alone. Its sequence of 1 is behind
        // the stored 9, so the saved 700 coins are sent back.
        Assert.Equal(made with { Type = 0, Coin = 700 }, Start("other", code: made.Code, token: made.Token));
        // A wrong token is refused outright, even though this device could open the account
        // without one.
        Assert.Equal(new Started(-1), Start("private", code: made.Code, token: "guessed"));
        // Sequence 10 is ahead of the stored 9, so the server takes over the client's data and has
        // nothing to restore; the next line shows that it kept the 900.
        Assert.Null(Start("private", sequence: 10, coin: 900, code: made.Code, token: made.Token).Coin);
        Assert.Equal(900, Start("private").Coin);
    }

    [Theory]
    [InlineData("private", true)]
    [InlineData("published", false)]
    [InlineData("UnSupported", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_a_private_device_identifier_opens_its_account(string? device, bool opens)
    {
        var first = Start(device, sequence: 9, coin: 700);
        // Sending the identifier as id_device to the ranking makes it known, and from then on it
        // must not open the account.
        _server.Post("updateInfo", "id_device=published");

        // This start reports 500 coins, so 700 can come only from the stored account.
        var second = Start(device);

        Assert.Equal(opens, second.Code == first.Code);
        Assert.Equal(opens ? (2, 700) : (1, (int?)null), (second.Type, second.Coin));
    }

    [Theory]
    [InlineData("cs_init_session", "[]")]
    [InlineData("cs_init_session", """{"accountData":null}""")]
    [InlineData("cs_init_session", """{"accountData":{"clientData":{"sequence":"x"},"serverData":{"code":-1}}}""")]
    [InlineData("cs_update_account", """{"accountData":{"clientData":{"sequence":5},"serverData":{"code":1}}}""")]
    [InlineData("cs_resource_log", "{}")]
    public void A_message_that_is_malformed_or_comes_before_the_session_gets_an_error(string name, string json)
    {
        using var probe = new SocketProbe(_server.Addresses.SessionUrl);
        probe.Client.Emit(name, json);

        Assert.Equal(1, probe.Next("sc_error").GetProperty("status").GetInt32());
    }

    [Fact]
    public void An_oversized_message_ends_the_connection()
    {
        using var probe = new SocketProbe(_server.Addresses.SessionUrl);
        probe.Emit("cs_level_log", new { where = new string('x', 1_100_000) });

        probe.Until(() => probe.Notices.Contains(SocketNotice.Disconnect));
    }

    [Fact]
    public void The_log_keeps_only_its_newest_events()
    {
        // The test opens the database itself, so the server has to let go of it first.
        _server.Stop();
        using var database = new Database(_server.Folder);
        var log = new EventLog(database, _server.Clock, capacity: 2);

        Array.ForEach(["a", "b", "c"], name => log.Add(1, name, "{}"));

        Assert.Equal(["b", "c"], database.Query("SELECT name FROM events", row => row.GetString(0)));
    }

    private Started Start(string? deviceId, int sequence = 1, int coin = 500, int code = -1, string? token = null)
    {
        using var probe = new SocketProbe(_server.Addresses.SessionUrl);
        var clientData = new { deviceId, sequence, extClientData = new { coin } };
        probe.Emit("cs_init_session", new { accountData = new { clientData, serverData = new { code, token } } });
        var reply = probe.Next("sc_init_session").Deserialize<JsonObject>()!;
        // A refusal carries no account, so these lookups yield null and the code falls back to -1,
        // which matches the defaults of Started.
        var given = reply["account"]?["serverData"];
        var restored = reply["account"]?["clientData"]?["extClientData"];
        return new Started((int)reply["type"]!, (int?)given?["code"] ?? -1, (string?)given?["token"], (int?)restored?["coin"]);
    }

    private sealed record Started(int Type, int Code = -1, string? Token = null, int? Coin = null);
}
