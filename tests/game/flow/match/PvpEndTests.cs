/*
 * Ends duels by FinishPvP, by clearing the stage and by a fall, and checks the points, score or
 * waiting sign that follow. Scores are written straight into MatchData, so a test chooses who is
 * ahead.
 */
namespace Quorvane.Tests;

public sealed class PvpEndTests : MatchTest
{
    private static readonly MatchSetup Duel = new() { Kind = MatchKind.Pvp, Level = 7 };

    /// <summary>
    /// From 10 points a win leads to 30 and leaving to 0, even while ahead at 50 to 40. Level
    /// scores are a draw that changes no points, unless myPlayer.isWin decides them.
    /// </summary>
    [Theory]
    [InlineData(50, 40, false, false, 30, "1-0-0")]
    [InlineData(50, 40, true, false, 0, "0-0-1")]
    [InlineData(40, 40, false, false, 10, "0-1-0")]
    [InlineData(40, 40, false, true, 30, "1-0-0")]
    public void A_match_is_settled_once(int mine, int theirs, bool isExit, bool isWin, int points, string record)
    {
        using var game = Play([Never], Duel, save => save.PlayerProfile.PvpPoint = 10);
        (game.Rules.MatchData.Score, game.Rules.MatchData.OtherScore) = (mine, theirs);
        GameController.PvpController.PvpComponent.myPlayer = new PvpPlayer { isWin = isWin };
        game.Match.FinishPvP(isExit);
        game.Wait(0.1f);
        // The second call names the opposite way of ending, so the points or the record would
        // change if it were not ignored.
        game.Match.FinishPvP(!isExit);
        game.WaitForDialog<DialogPvP>();

        var profile = game.Profile;
        Assert.Equal((points, record), (profile.PvpPoint, $"{profile.PvpWin}-{profile.PvpDraw}-{profile.PvpLose}"));
    }

    [Fact]
    public void Clearing_the_stage_adds_the_hp_and_the_time_left_to_the_score()
    {
        using var game = Play([Sentry], Duel);
        game.Wait(2);
        game.Ship.CurrentHearth = game.Ship.MaxHearth * 0.856f;
        game.Rules.MatchData.TimePlay = 40.7f;
        Assert.Equal(17, game.Match.ListEnemy[0].CharacterLevel);
        game.Match.ListEnemy[0].Destruction();

        // Read with no wait after the kill: the score is settled and the match over within that
        // call.
        Assert.Equal((145, PlayController.Game_Status.GAMEOVER), (game.Rules.MatchData.Score, game.Match.GameStatus));
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(0, false)]
    public void Only_a_player_who_falls_while_ahead_waits_for_the_opponent(int score, bool waits)
    {
        using var game = Play([Never], Duel);
        game.Rules.MatchData.Score = score;
        ShootDown(game);
        game.Wait(2);

        Assert.Equal((waits, false), (game.Match.UIPlay.PvPUIPlay.GrWaiting.Active, game.Shows<DialogSecondChance>()));
    }
}
