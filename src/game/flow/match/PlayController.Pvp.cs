namespace Quorvane;

// How a PvP match ends. The room decides when; the score decides how.
public sealed partial class PlayController
{
    private const int WinnerPoints = 20;
    private const int LoserPoints = -15;
    private const int ClearBonus = 100;

    private bool _isPvpFinished;

    private enum PvpResult
    {
        Lose = -1,
        Draw = 0,
        Win = 1,
    }

    /// <summary>Ends a PvP match and settles its points, once. Leaving it (<paramref name="isExit"/>) is a loss.</summary>
    public void FinishPvP(bool isExit)
    {
        if (_isPvpFinished)
        {
            return;
        }

        _isPvpFinished = true;
        var result = GameController.PvpController.PvpComponent.myPlayer is { isWin: true } ? PvpResult.Win
            : isExit ? PvpResult.Lose
            : (PvpResult)Match.Score.CompareTo(Match.OtherScore);
        Run(_FinishPvP(result));
    }

    private static void Settle(PvpResult result)
    {
        var profile = Preference.Profile;
        var (mine, theirs) = result switch
        {
            PvpResult.Win => (WinnerPoints, LoserPoints),
            PvpResult.Lose => (LoserPoints, WinnerPoints),
            _ => (0, 0),
        };
        profile.PvpWin += result == PvpResult.Win ? 1 : 0;
        profile.PvpLose += result == PvpResult.Lose ? 1 : 0;
        profile.PvpDraw += result == PvpResult.Draw ? 1 : 0;
        profile.PvpPoint = Math.Max(profile.PvpPoint + mine, 0);
        GameController.APIHelper.UpdateMyInfo();
        Preference.Instance.SaveData();
        Dialogs.DialogPvP.Show(mine, theirs);
    }

    private void ClearPvpStage()
    {
        Match.Score += (int)Player.MainFighter.GetCurrentHpPercentage() + ClearBonus - (int)Match.TimePlay;
        UIPlay.UpdateMyScore(Match.Score);
        GameController.PvpController.SendIsEndGame();
        GameStatus = Game_Status.GAMEOVER;
    }

    private void FallInPvp()
    {
        GameController.PvpController.SendIsDead();
        if (Match.Score > Match.OtherScore)
        {
            Run(_WaitForPvpResult());
        }
    }

    private Routine _WaitForPvpResult()
    {
        GameStatus = Game_Status.GAMEOVER;
        yield return Wait.Seconds(1);
        if (!_isPvpFinished)
        {
            UIPlay.PvPUIPlay.SetDefeat();
        }
    }

    private Routine _FinishPvP(PvpResult result)
    {
        UIPlay.PvPUIPlay.HideDefeat();
        yield return Wait.Seconds(0.2f);
        if (result == PvpResult.Win)
        {
            UIPlay.ShowVictory();
        }
        else if (result == PvpResult.Lose)
        {
            UIPlay.ShowDefeat();
        }

        yield return Wait.Seconds(2);
        MatchExit.ToHome(_ => Settle(result));
    }
}
