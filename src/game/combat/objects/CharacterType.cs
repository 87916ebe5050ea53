namespace Quorvane;

/// <summary>The builds of character in a match.</summary>
public enum CharacterType
{
    SHIP,
    ENEMY_SMALL,
    ENEMY_PLANE_MEDIUM,
    ENEMY_TOWER,
    ENEMY_MEDIUM,
    ENEMY_BOSS,
    ENEMY_METEORITE,
}
