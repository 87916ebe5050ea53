/*
 * Checks the Socket.IO client against a server built on the npm package, which is started once and
 * shared by the tests here. Each test opens its own SocketProbe, makes the server act by emitting
 * an event such as "kick" or "freeze", and waits for the next event or notice.
 */
using static Quorvane.Platform.SocketNotice;

namespace Quorvane.Tests;

public sealed class SocketIoClientTests(StockPeer peer) : IClassFixture<StockPeer>
{
    [Fact]
    public void Talks_to_a_stock_server_and_answers_its_pings()
    {
        // Quotes, accents and Chinese characters try the escaping, and the 5000 repeats try a long
        // message.
        var text = string.Concat(Enumerable.Repeat("Chiến \"thắng\" 胜利", 5000));
        using var probe = new SocketProbe(peer.Address, client => client.Query["language"] = "a&b=c d");
        probe.Emit("echo", new { text });

        var hello = probe.Next("hello");
        Assert.Equal(probe.Client.Id, hello.GetProperty("id").GetString());
        Assert.Equal("a&b=c d", hello.GetProperty("query").GetProperty("language").GetString());
        Assert.Equal(text, probe.Next("echo").GetProperty("text").GetString());
        probe.Next("heartbeat");
        probe.Next("heartbeat");
    }

    [Fact]
    public void Reconnects_with_the_latest_query()
    {
        using var probe = new SocketProbe(peer.Address);
        probe.Next("hello");
        // The connection is already open, so only the next handshake can carry this value.
        probe.Client.Query["session"] = "earlier";

        probe.Emit("kick", new { });

        Assert.Equal("earlier", probe.Next("hello").GetProperty("query").GetProperty("session").GetString());
        Assert.Equal([Connect, Disconnect, Reconnecting, ReconnectAttempt, Connect, Reconnect], probe.Notices);
    }

    [Fact]
    public void A_server_whose_pings_stop_is_given_up_and_called_again()
    {
        using var probe = new SocketProbe(peer.ImpatientAddress);
        var frozen = probe.Next("hello").GetProperty("id").GetString();
        // The server now sends nothing and ignores the close, so the client has to notice the
        // silence by itself.
        probe.Emit("freeze", new { });

        Assert.NotEqual(frozen, probe.Next("hello").GetProperty("id").GetString());
        Assert.Contains(Disconnect, probe.Notices);
    }

    [Fact]
    public void An_https_address_never_falls_back_to_plain_text()
    {
        using var probe = new SocketProbe(peer.Address.Replace("http:", "https:"));
        // Null means no result yet, which keeps a missing callback apart from a reported failure.
        bool? sent = null;
        probe.Client.TryEmit("echo", "{}", result => sent = result);

        probe.Until(() => probe.Notices.Count > 0 && sent is not null);

        Assert.Equal(Error, probe.Notices[0]);
        Assert.False(sent);
    }
}
