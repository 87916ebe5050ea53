/*
 * Settles a PvP match and leads the player back to the menu. Clearing the stage or falling only
 * reports to the room through ClearPvpStage or FallInPvp; FinishPvP then decides the result, saves
 * it through Settle and runs the banner routine. The flag _isPvpFinished is shared with the
 * waiting routine, so a late defeat notice does not appear over a finished match.
 */
namespace Quorvane;

public enum GameResult
{
    WIN,
    DRAW,
    LOSE,
}

// How a PvP match ends. The room decides when; the score decides how.
public sealed partial class PlayController
{
    private const int WinnerPoints = 20;
    private const int LoserPoints = -15;
    private const int ClearBonus = 100;

    private bool _isPvpFinished;

    /// <summary>
    /// Ends a PvP match and settles its points and its stake, once and at once, before its banner shows. Leaving it
    /// (<paramref name="isExit"/>) is a loss.
    /// </summary>
    public void FinishPvP(bool isExit)
    {
        if (_isPvpFinished)
        {
            return;
        }

        _isPvpFinished = true;
        var room = GameController.PvpController;
        // The room's win mark comes first and outweighs both leaving and a lower score. Without
        // it, leaving at 500 to 500 is a loss, while staying is a draw.
        var result = room.PvpComponent.myPlayer is { isWin: true } ? GameResult.WIN
            : isExit || Match.Score < Match.OtherScore ? GameResult.LOSE
            : Match.Score > Match.OtherScore ? GameResult.WIN
            : GameResult.DRAW;
        if (isExit)
        {
            room.LeaveRoom();
        }

        Settle(result);
        Run(_FinishPvP(result));
    }

    /// <summary>The change of the player's points and of the opponent's.</summary>
    private static (int Mine, int Theirs) PointsOf(GameResult result) => result switch
    {
        GameResult.WIN => (WinnerPoints, LoserPoints),
        GameResult.LOSE => (LoserPoints, WinnerPoints),
        _ => (0, 0),
    };

    private static void Settle(GameResult result)
    {
        var profile = Preference.Profile;
        profile.PvpWin += result == GameResult.WIN ? 1 : 0;
        profile.PvpLose += result == GameResult.LOSE ? 1 : 0;
        profile.PvpDraw += result == GameResult.DRAW ? 1 : 0;
        // Points never drop below zero: a loss at 10 points gives 0, not -5.
        profile.PvpPoint = Math.Max(profile.PvpPoint + PointsOf(result).Mine, 0);
        PvpStakes.PayOut(result switch { GameResult.WIN => 1, GameResult.LOSE => -1, _ => 0 });
        GameController.APIHelper.UpdateMyInfo();
        Preference.Instance.SaveData();
    }

    private void ClearPvpStage()
    {
        // Health left and speed shape the bonus: 80 percent after 60 seconds adds 80 + 100 - 60 =
        // 120. A long match can make it negative, as 250 seconds would give -70. The score is
        // final before the room is told of the end.
        Match.Score += (int)Player.MainFighter.GetCurrentHpPercentage() + ClearBonus - (int)Match.TimePlay;
        UIPlay.UpdateMyScore(Match.Score);
        GameController.PvpController.SendIsEndGame();
        GameStatus = Game_Status.GAMEOVER;
    }

    private void FallInPvp()
    {
        GameController.PvpController.SendIsDead();
        // Only a fallen player who is ahead starts the wait here, as the opponent may still
        // overtake.
        if (Match.Score > Match.OtherScore)
        {
            Run(_WaitForPvpResult());
        }
    }

    private Routine _WaitForPvpResult()
    {
        GameStatus = Game_Status.GAMEOVER;
        yield return Wait.Seconds(1);
        // The result may have arrived during the second of waiting.
        if (!_isPvpFinished)
        {
            UIPlay.PvPUIPlay.SetDefeat();
        }
    }

    private Routine _FinishPvP(GameResult result)
    {
        UIPlay.PvPUIPlay.HideDefeat();
        yield return Wait.Seconds(0.2f);
        if (result == GameResult.WIN)
        {
            UIPlay.ShowVictory();
        }
        else if (result == GameResult.LOSE)
        {
            UIPlay.ShowDefeat();
        }

        yield return Wait.Seconds(2);
        var (mine, theirs) = PointsOf(result);
        // The dialog gets the nominal change, so it shows -15 even where the floor at zero took
        // less.
        MatchExit.ToHome(_ => Dialogs.DialogPvP.Show(mine, theirs));
    }
}
