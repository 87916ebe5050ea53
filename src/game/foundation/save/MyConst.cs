namespace Quorvane;

/// <summary>How many of each thing the game has; stored arrays are grown to these lengths on load.</summary>
public static class MyConst
{
    public const int MAX_SHIP = 8;
    public const int MAX_SUB = 8;
    public const int MAX_CORE = 4;
    public const int MAX_STAGE = 70;
    public const int MAX_DRONE = 5;
    public const int MAX_CARD = 7;
    public const int MAX_BOOSTER = 6;
    public const int MAX_VIP_RANK = 6;
    public const int KEYS_PER_MEGA_BOX = 20;
    public const int PIECES_PER_EVOLUTION = 40;
}
