namespace Quorvane;

/// <summary>The stats of a ship or an enemy, authored on its template.</summary>
public sealed class CharacterInfo
{
    public int Id;
    public string Name = "";

    /// <summary>At level 0.</summary>
    public float Hp;
    public int IncreaseHp;

    /// <summary>Coins scattered on death.</summary>
    public int GoldEarn;
    public float Speed;
    public float Acceleration;
    public float MaxSpeed;

    /// <summary>Percent chance of a pick-up on death.</summary>
    public float DeadDropRate;

    /// <summary>Percent chance of a pick-up when hit.</summary>
    public float DamagedDropRate;
    public int Size;
    public CharacterType CharacterType;
    public bool IsShakeCamDead;

    public float GetDeadDropRate() => DataManager.Instance.WithBuff(CardType.LUCKY, DeadDropRate);

    public float GetDamagedDropRate() => DataManager.Instance.WithBuff(CardType.LUCKY, DamagedDropRate);
}
