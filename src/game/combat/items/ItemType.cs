namespace Quorvane;

/// <summary>The kinds of pick-up.</summary>
public enum ItemType
{
    GOLD,
    POWER_UP,
    SHIP,
    TINY_SHIP,
    POWER_CORE,
    AURA,
    REGEN,
    DRONE,
}
