/*
 * Checks the PvP rooms with real room clients against a real server. A RoomProbe joins on
 * construction and returns once the room has sent its first state, so the order in which probes
 * are created is the order of the seats. Room timing follows the fake clock, which moves only when
 * a test advances it, while Until polls in real time for the server's answers to arrive.
 */
using Quorvane.Server;

namespace Quorvane.Tests;

public sealed class RoomServerTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Rooms_draw_from_exactly_the_pvp_stages_that_have_a_file()
    {
        var files = GameSetup.Library.Names("stages", ".yaml").Where(name => name.StartsWith("pvp-", StringComparison.Ordinal));

        // Both sides are sorted as strings, so pvp-10 stands before pvp-2 in both, and a missing
        // or a surplus file breaks the equality.
        Assert.Equal(Enumerable.Range(1, PvpRoom.Stages).Select(stage => $"pvp-{stage}").Order(), files.Order());
    }

    [Fact]
    public void Players_are_paired_by_stake_and_one_who_stays_alone_is_offered_the_bot()
    {
        // Both numbers lie outside the range of a short and are expected back as 32767 and -32768,
        // clamped and not wrapped around.
        using var first = new RoomProbe(_server, 1, ("name", "An"), ("battlePoint", 70000), ("pvpRank", -70000), ("core", "{?Id?:2}"));
        using var alone = new RoomProbe(_server, 2);
        // The stake decides the pairing: this player joins the first one, although the player with
        // stake 2 came in between.
        using var second = new RoomProbe(_server, 1);
        first.Until(() => first.State.roomState == RoomState.WAITING_FOR_MATCH_START);

        var seen = second.Players[0];
        Assert.Equal(("An", short.MaxValue, short.MinValue, "{?Id?:2}"), (seen.name, seen.battlePoint, seen.pvpRank, seen.core));
        Assert.Equal(first.State.level, second.State.level);
        Assert.InRange(first.State.level, 1, PvpRoom.Stages);

        _server.Clock.Advance(TimeSpan.FromSeconds(8));
        alone.Until(() => alone.Messages.Count > 0);
        first.Until(() => first.State.roomState == RoomState.PLAYING);
        // Once the bot has been offered, a newcomer with the same stake gets a room of its own,
        // hence the single player in it.
        using var late = new RoomProbe(_server, 2);

        Assert.Equal(["""{"increaseCondition":true}"""], alone.Messages);
        Assert.Equal((true, 1, 0), (alone.IsOpen, late.Players.Count, first.Messages.Count));
    }

    /// <summary>
    /// Moves are played from left to right, each by player a or b. The winner is a seat number, 0
    /// for a and 1 for b, or null when nobody wins.
    /// </summary>
    [Theory]
    [InlineData("a=10 b=10 a-dies b-dies", GameOverReason.ALL_PLAYER_IS_DEAD, null)]
    [InlineData("a=10 a-dies b=10 b=11", GameOverReason.ONE_PLAYER_IS_ALIVE, 1)]
    [InlineData("a=10 a-leaves", GameOverReason.PLAYER_DISCONNECT, 1)]
    [InlineData("a=10 a-vanishes", GameOverReason.PLAYER_DISCONNECT, 1)]
    [InlineData("a=10 b=5 b-clears", GameOverReason.PLAYER_COMPLETE, 0)]
    [InlineData("a=10 a-dies b=5 b-idles", GameOverReason.GAME_TIME_OUT, 0)]
    public void A_room_ends_for_each_reason_and_keeps_saying_so(string moves, GameOverReason reason, int? winner)
    {
        using var a = new RoomProbe(_server);
        using var b = new RoomProbe(_server);
        _server.Clock.Advance(TimeSpan.FromSeconds(5.5));
        foreach (var move in moves.Split(' '))
        {
            // Skips the letter and the separator: "a-dies" becomes "dies" and "b=11" becomes "11".
            Play(move[0] == 'a' ? a : b, move[2..]);
        }

        b.Until(() => b.State.roomState == RoomState.GAME_OVER);
        // Counted after the game is over, so the next notice can only be the room repeating its
        // final state.
        var notices = b.Notices;
        _server.Clock.Advance(TimeSpan.FromSeconds(1));
        b.Until(() => b.Notices > notices);

        Assert.Equal((reason, winner is { } seat ? b.Players[seat].id : ""), (b.State.gameOverReason, b.State.winner));
        // A null winner equals neither 0 nor 1, so both players are then expected to have lost.
        Assert.Equal([winner == 0, winner == 1], b.Players.Select(player => player.isWin));
    }

    [Theory]
    [InlineData("nonsense")]
    [InlineData("[]")]
    [InlineData("""["send","1",{"point":1}]""")]
    [InlineData("""["send",1,{"point":"many"}]""")]
    [InlineData("""["send",1,{"isWin":true}]""")]
    [InlineData("""["join",2,"pvp",{"moneyBet":4}]""")]
    [InlineData("""["join",2,"pvp",{"moneyBet":0,"name":"\ud800"}]""")]
    public void A_malformed_packet_ends_only_its_senders_connection(string packet)
    {
        using var sender = new RoomProbe(_server);
        using var other = new RoomProbe(_server);
        sender.Socket.Send(packet);

        sender.Until(() => !sender.IsOpen);
        // The clock is not advanced here, so the game ends because the sender is gone and not
        // because time has run out.
        other.Until(() => other.State.roomState == RoomState.GAME_OVER);
        Assert.Equal((true, other.Room.SessionId), (other.IsOpen, other.State.winner));
    }

    /// <summary>
    /// Tell returns only when the room's state shows the new value, so moves of two separate
    /// connections take effect in the order written. A player who vanishes is disposed here and
    /// again at the end of the test, so RoomProbe must bear being disposed twice.
    /// </summary>
    private void Play(RoomProbe player, string move)
    {
        Action play = move switch
        {
            "dies" => () => player.Tell(new { isDead = true }, me => me.isDead),
            "clears" => () => player.Tell(new { isFinish = true }, me => me.isFinish),
            "leaves" => () => player.Room.Leave(consented: false),
            "vanishes" => player.Dispose,
            "idles" => () => _server.Clock.Advance(TimeSpan.FromMinutes(4)),
            _ => () => player.Tell(new { point = int.Parse(move) }, me => me.point == int.Parse(move)),
        };
        play();
    }
}
