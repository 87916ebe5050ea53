/*
 * Plays duels between games and a TestServer that can be stopped, frozen or moved ahead in time.
 * Search brings a game to a seat at the second stake, and each test then decides who or what it
 * meets. WaitForNetwork covers steps that depend on the sockets, and the purse at the end shows
 * that a match was settled once or not at all.
 */
namespace Quorvane.Tests;

/// <summary>Whole duels over real sockets.</summary>
public sealed class LiveDuelTests : DuelTest, IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Two_games_fight_and_points_and_stakes_add_up()
    {
        using var winner = Search("Winner");
        using var loser = Search("Loser");
        winner.WaitForNetwork(() => winner.Rules.OtherPlayerInfo.PlayerName == "Loser");
        winner.WaitForDuel();
        loser.WaitForDuel();
        // The two games run on different seeds, so an equal stage must have been agreed through
        // the room.
        Assert.Equal(winner.Match.Stage.Name, loser.Match.Stage.Name);

        // The loser stops scoring and falls at 0 or more points, then the winner flies on until it
        // has a score of its own.
        loser.Ship.IsShoot = false;
        loser.Match.GameOver();
        new Autopilot(winner).FlyFor(30, until: () => winner.Rules.MatchData.Score > 0);
        winner.WaitForNetwork(winner.Shows<DialogPvP>);
        loser.WaitForNetwork(loser.Shows<DialogPvP>);

        Assert.Equal(((130_000, 100, 1020), (70_000, 100, 985)), (Purse(winner), Purse(loser)));
        Assert.Equal(winner.Rules.MatchData.OtherScore, loser.Rules.MatchData.Score);
    }

    [Fact]
    public void A_player_alone_meets_the_bot_and_needs_the_server_no_longer()
    {
        using var game = Search("Alone");
        // Moving the server's clock brings the bot without eight seconds of real waiting.
        _server.Clock.Advance(TimeSpan.FromSeconds(8));
        game.WaitForNetwork(() => GameController.PvpController.PvpComponent.isPlayingWithBot);
        _server.Stop();
        game.WaitForDuel();
        new Autopilot(game).Fly();
        game.WaitForDialog<DialogPvP>();

        Assert.True(game.Rules.MatchData is { Score: > 0, OtherScore: > 0 });
        // The autopilot may win or lose; either way the coins must move by the same amount as the
        // bot's record.
        Assert.Equal(100_000 + game.Save.PvBotProfit, game.Profile.Coin);
    }

    [Fact]
    public void A_server_that_freezes_in_the_match_leaves_one_result_and_the_next_search_connects_anew()
    {
        using var game = Search("Leader");
        using var rival = new RoomProbe(_server, stake: 1);
        game.WaitForNetwork(() => GameController.PvpController.PvpComponent.opponentPlayer is not null);
        game.WaitForDuel();
        // The large lead makes the frozen match a win: 30,000 coins and 20 points.
        game.Score(1_000_000);

        _server.Freeze();
        game.WaitForNetwork(game.Shows<DialogPvP>);
        var result = game.WaitForDialog<DialogPvP>();
        Assert.Equal((130_000, 100, 1020), Purse(game));

        _server.Thaw();
        game.Tap(result.ButtonFindMatch);
        WaitForSeat(game);
        // The new seat pays nothing more and does not count as a duel, so the day's count stays at
        // 1.
        Assert.Equal(((130_000, 100, 1020), 1), (Purse(game), game.Save.NumberOfPvpPlayInDay));
    }

    [Fact]
    public void A_server_that_freezes_in_the_search_is_given_up_and_costs_nothing()
    {
        using var game = Search("Seeker");

        _server.Freeze();
        game.WaitForNetwork(() => GameController.PvpController.IsRoomLost);
        game.Tap(game.WaitForDialog<DialogPvP>().ButonClose);

        Assert.Equal(((100_000, 100, 1000), 0, false), (Purse(game), game.Save.NumberOfPvpPlayInDay, game.Shows<DialogPvP>()));
    }

    private static void WaitForSeat(GameRun game) =>
        game.WaitForNetwork(() => GameController.PvpController.PvpComponent.myPlayer is not null);

    private GameRun Search(string name)
    {
        // The seed is the length of the name, which gives Winner 6 and Loser 5.
        var setup = new GameSetup { Seed = name.Length, Services = _server.Attach };
        var game = Home(save => save.PlayerProfile.Name = name, setup);
        game.Tap(game.OpenLobby().ButtonBets[1]);
        // Returning before the seat is taken would let a test freeze or stop the server ahead of
        // the join.
        WaitForSeat(game);
        return game;
    }
}
