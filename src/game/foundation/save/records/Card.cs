namespace Quorvane;

/// <summary>The seven cards, by what they improve.</summary>
public enum CardType
{
    MAGNET_POWER,
    LUCKY,
    GOLD_POWER,
    SUPER_TIME,
    MAIN_SHIP_DAMAGE,
    SUB_SHIP_DAMAGE,
    HP_MAXIMIZED,
}

/// <summary>Which levels of one card the player has unlocked.</summary>
public sealed class Card
{
    public const int Levels = 3;

    public int Id;
    public bool[] IsUnlock = new bool[Levels];
}
