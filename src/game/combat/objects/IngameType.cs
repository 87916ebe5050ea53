namespace Quorvane;

/// <summary>The kinds of object in a match.</summary>
public enum IngameType
{
    ALLIANCE,
    ENEMY,
    BULLET,
    ITEM,
    MAIN_FIGHTER,
    DUMMY_TARGET,
    PET,
}
