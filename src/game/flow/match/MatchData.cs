namespace Quorvane;

/// <summary>The statistics of the current match.</summary>
public sealed class MatchData
{
    public bool IsUndamaged;
    public float CoinColect;
    public int MissCoinPercent;

    /// <summary>Coins offered.</summary>
    public float AllCoin;
    public int Score;

    /// <summary>The PvP opponent's score.</summary>
    public int OtherScore;
    public int Stage;

    /// <summary>0 normal, 1 hard, 2 hell.</summary>
    public int ModeGame;
    public bool IsEndless;
    public int PvPStageLevel;
    public float TimePlay;
    public int EnemyDestroy;
    public int TotalEnemy;
    public int BossDestroy;
    public int NumUseSuperBooster;

    /// <summary>1 when any booster was taken into the match.</summary>
    public int NumBooster;
    public bool IsWin;
    public int PowerUpColect;
    public int AllPowerUp;
    public int RegenCollect;
    public int AllRegen;
    public int SuperCollect;
    public int AllSuper;
    public int DamagedCount;
    public int CurrentWave;

    /// <summary>What the match has paid; none until its result shows.</summary>
    public MatchPayout? Payout;

    /// <summary>Clears the counters and keeps what the menu chose for the match.</summary>
    public void Reset()
    {
        IsUndamaged = true;
        IsWin = false;
        CoinColect = AllCoin = TimePlay = 0;
        Score = OtherScore = 0;
        EnemyDestroy = TotalEnemy = BossDestroy = 0;
        PowerUpColect = AllPowerUp = RegenCollect = AllRegen = SuperCollect = AllSuper = 0;
        NumUseSuperBooster = DamagedCount = CurrentWave = 0;
        Payout = null;
    }
}
