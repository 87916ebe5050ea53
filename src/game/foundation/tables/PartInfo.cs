namespace Quorvane;

/// <summary>The stats of a weapon part at level 0 and their growth per level, authored on its template.</summary>
public sealed class PartInfo
{
    public int Id;

    /// <summary>What its bullets hit.</summary>
    public IngameType EnemyTarget;
    public PartType PartType;
    public int Damage;
    public int Hp;
    public int IncreaseHp;
    public float IncreaseDamage;
    public int BulletAmount;
    public float BulletIncreaseAmount;
    public int MaxBulletAmount;
    public int DeadDropRate;
    public int DamagedDropRate;
    public float BulletSpeed;
    public float BulletIncreaseSpeed;
    public float BulletMaxSpeed;
    public float BulletMinSpeed;
    public float BulletAccelSpeed;

    /// <summary>Seconds between shots.</summary>
    public float AttackSpeed;

    /// <summary>Seconds taken off the interval per level.</summary>
    public float IncreaseAttackSpeed;

    /// <summary>The shortest interval.</summary>
    public float MaxAttackSpeed;
    public bool IsShakeCamBullet;

    // Skill values, which each part reads in its own way.
    public float Value1;
    public float IncreaseValue1;
    public float Value2;
    public float IncreaseValue2;
    public float Value3;
    public float IncreaseValue3;
    public float Power;

    public float GetDeadDropRate() => DataManager.Instance.WithBuff(CardType.LUCKY, DeadDropRate);
}
