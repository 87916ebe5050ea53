namespace Quorvane;

/// <summary>The stats of a meteorite at level 0 and their growth per level.</summary>
public sealed class MeteoriteInfo
{
    public float Hp;
    public int IncreaseHp;
    public float Speed;
    public float Acceleration;
    public int Damage;
    public float IncreaseDamage;
}
