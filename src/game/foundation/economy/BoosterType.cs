namespace Quorvane;

/// <summary>The boosters that can be taken into a match.</summary>
public enum BoosterType
{
    MAGNET,
    POWER_UP,
    COIN,
    HP,
    SHIELD,
    CLEAR_ENEMY,
}
