namespace Quorvane;

// How a match ends: victory, defeat, the revive and the settling of coins.
public sealed partial class PlayController
{
    private bool _isWon;

    /// <summary>Wins the stage if the fight is on, the last wave is out and no enemy is left.</summary>
    public void CheckVictory()
    {
        if (IsPlaying && LastWave && ListEnemy.Count == 0)
        {
            Victory();
        }
    }

    /// <summary>The stage is cleared. Only the first call counts.</summary>
    public void Victory()
    {
        if (_isWon)
        {
            return;
        }

        _isWon = true;
        if (Rules.IsPvP)
        {
            ClearPvpStage();
        }
        else
        {
            Run(_Victory());
        }
    }

    /// <summary>The ship is down: offers a revive where the player may have one, and otherwise ends the match.</summary>
    public void GameOver()
    {
        if (Preference.Data.IsFirstTimeOpen)
        {
            GameStatus = Game_Status.GAMEOVER;
            PlayerTalk(TextData.GUIDE3, isEnd: true, isBlur: true);
        }
        else if (Rules.IsPvP)
        {
            FallInPvp();
        }
        else
        {
            var mayRevive = !Preference.Data.TutorialInfo.FirstUpgrade && NumSecondChance > 0 && !Rules.IsTrial;
            Run(mayRevive ? _SecondChance() : _GameOver());
        }
    }

    /// <summary>Uses up a revive: the ship returns whole and shielded, and the fight goes on after a count-down.</summary>
    public void SecondChance()
    {
        NumSecondChance--;
        Player.Node.Active = true;
        var ship = Player.MainFighter;
        ship.CurrentHearth = ship.MaxHearth;
        ship.IsDead = false;
        ship.IsShoot = true;
        ship.HpBar?.Node.Active = false;
        GiveHeadStart();
        UIPlay.SetHPPercent(100);
        Resume(isCountDown: true);
        Player.Shield.ActiveShield();
        Player.ActiveClearEnemy();
        Analytics.LogEvent(AnalyticsController.USE_SECOND_CHANGE, "stage", $"{StageNumber}");
    }

    /// <summary>Raises the collected coins by the stage's and the gold card's bonus, and notes how many were missed.</summary>
    public void ReCaculCoin()
    {
        var level = Match.IsEndless ? Rules.MaxShipLevel : Preference.Data.CurrentStage + 10 * Rules.CurrentModeGame;
        Match.MissCoinPercent = Match.AllCoin > 0 ? (int)((Match.AllCoin - Match.CoinColect) / Match.AllCoin * 100) : 0;
        Match.CoinColect = Rules.WithBuff(CardType.GOLD_POWER, Match.CoinColect + Match.CoinColect * level * 0.1f);
    }

    private void EndFight()
    {
        LevelController?.StopWaves();
        GameStatus = Game_Status.WAIT;
        Clock.Scale = 1;
    }

    private Routine _Victory()
    {
        EndFight();
        Player.MainFighter.IsShoot = false;
        UIPlay.ButtonActivePowercore.Node.Active = false;
        yield return Wait.Seconds(1.5f);
        GameController.AudioController.StopBackgroundMusic(Sounds.MatchMusic);
        yield return Wait.Seconds(1);
        GameStatus = Game_Status.GAMEOVER;
        Player.MainFighter.OnWin();
        Match.IsWin = true;
        GameController.AudioController.PlayOneShot(Sounds.Victory);
        yield return Wait.Seconds(1.5f);
        if (Rules.IsTrial)
        {
            MatchExit.ToUpgradePage();
            yield break;
        }

        ReCaculCoin();
        Dialogs.DialogVictory.Show();
    }

    private Routine _SecondChance()
    {
        GameStatus = Game_Status.WAIT;
        yield return Wait.Seconds(1.5f);
        Dialogs.DialogSecondChance.Show();
        Pause();
    }

    private Routine _GameOver()
    {
        EndFight();
        GameController.AudioController.StopBackgroundMusic(Sounds.MatchMusic);
        yield return Wait.Seconds(1);
        UIPlay.ShowDefeat();
        GameStatus = Game_Status.GAMEOVER;
        GameController.AudioController.PlayOneShot(Sounds.Defeat);

        // A lost stage is the player's as its banner shows, as a won one is as its dialog does; the menu only shows what was paid.
        var isStage = !Rules.IsTrial && !Match.IsEndless;
        if (isStage)
        {
            ReCaculCoin();
            MatchPayout.Defeat();
        }

        yield return Wait.Seconds(2);
        if (Rules.IsTrial)
        {
            MatchExit.ToUpgradePage();
        }
        else if (isStage)
        {
            MatchExit.ToDefeatPanel();
        }
        else
        {
            ReCaculCoin();
            Dialogs.DialogGameOver.Show();
        }
    }
}
