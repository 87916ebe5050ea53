namespace Quorvane;

/// <summary>What the objects of a match are to whatever touches them.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string EnemyMainPart = "EnemyMainPart";
    public const string Projectile = "Projectile";
    public const string Meteorite = "Meteorite";
    public const string BulletproofShield = "BulletproofShield";
    public const string Magnet = "Magnet";
    public const string Drone = "Drone";
}
