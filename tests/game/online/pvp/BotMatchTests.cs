/*
 * Checks how the bot scores and how a match against it ends. PvBotProfit links the two: it sets
 * how often the bot scores, and the finished match changes it.
 */
namespace Quorvane.Tests;

public sealed class BotMatchTests : DuelTest
{
    /// <summary>
    /// Above 60,000 the bot scores every time; from there down to -100,000 about 800 times in 1000,
    /// and below that about half the time.
    /// </summary>
    [Theory]
    [InlineData(60001, 1000, 1000)]
    [InlineData(60000, 750, 850)]
    [InlineData(-100000, 750, 850)]
    [InlineData(-100001, 440, 560)]
    public void The_bot_scores_more_often_the_more_the_player_has_won(int profit, int least, int most)
    {
        using var game = Home(save => save.PvBotProfit = profit);
        var pvp = GameController.PvpController;
        for (var enemy = 0; enemy < 1000; enemy++)
        {
            pvp.Run(pvp._UpdateOtherPoint(1));
        }

        game.Wait(4.1f);
        Assert.InRange(game.Rules.MatchData.OtherScore, least, most);
    }

    [Theory]
    [InlineData(0, 1_000_000, false, 15000)]
    [InlineData(3, 0, true, -100_000)]
    public void A_fall_ends_the_match_at_once_only_when_behind(int bet, int score, bool endsAtOnce, int profit)
    {
        using var game = Home(save => save.PlayerProfile.PvpPoint = 1200);
        game.TakeSeat(bet);
        // A false condition must not bring the bot; only the true one does. The room may then
        // close without ending the match.
        game.Rooms.Answer("message", """{"increaseCondition":false}""");
        game.Wait(1);
        Assert.False(GameController.PvpController.PvpComponent.isPlayingWithBot);

        game.Rooms.Answer("message", """{"increaseCondition":true}""");
        game.Step(3);
        game.Rooms.Signal(RoomSignalKind.Closed);
        var hud = game.WaitForDuel();
        // Once the bot has points, a score of 0 is surely behind.
        game.WaitUntil(() => hud.TextOtherPoint.Text != "0");
        game.Score(score);
        game.Match.GameOver();
        game.Wait(4.9f);
        Assert.Equal(endsAtOnce, game.Shows<DialogPvP>());

        game.WaitForDialog<DialogPvP>(seconds: 8);
        Assert.Equal(profit, game.Save.PvBotProfit);
    }
}
