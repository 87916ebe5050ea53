using static Quorvane.Platform.SocketNotice;

namespace Quorvane.Tests;

public sealed class SocketIoClientTests(StockPeer peer) : IClassFixture<StockPeer>
{
    [Fact]
    public void TalksToAStockServerAndAnswersItsPings()
    {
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

    [Theory]
    [InlineData("kick")]
    [InlineData("freeze")]
    public void ReconnectsWithTheLatestQuery(string trouble)
    {
        using var probe = new SocketProbe(peer.Address);
        probe.Next("hello");
        probe.Client.Query["session"] = "earlier";

        probe.Emit(trouble, new { });

        Assert.Equal("earlier", probe.Next("hello").GetProperty("query").GetProperty("session").GetString());
        Assert.Equal([Connect, Disconnect, Reconnecting, ReconnectAttempt, Connect, Reconnect], probe.Notices);
    }

    [Fact]
    public void AnHttpsAddressNeverFallsBackToPlainText()
    {
        using var probe = new SocketProbe(peer.Address.Replace("http:", "https:"));
        bool? sent = null;
        probe.Client.TryEmit("echo", "{}", result => sent = result);

        probe.Until(() => probe.Notices.Count > 0 && sent is not null);

        Assert.Equal(Error, probe.Notices[0]);
        Assert.False(sent);
    }
}
