namespace Quorvane;

/// <summary>A homing rocket that blasts the enemies around it when it ends.</summary>
public sealed class FollowTargetBulletAdvance : FollowTargetBullet
{
    /// <summary>The enemies that a blast has room for before its list grows.</summary>
    public const int BlastRoom = 32;

    /// <summary>The enemies that a blast is expected to catch at most in a formation, each shown its own blast.</summary>
    public const int BlastCrowd = 8;

    /// <summary>Shown on each enemy in the blast.</summary>
    public Template? OtherHit;

    /// <summary>Room for a crowd in the blast, made with the rocket.</summary>
    private readonly List<Character> _blasted = new(BlastRoom);

    protected override void OnEnd()
    {
        foreach (var enemy in CharacterShooting.FindNearEnemy(Node.Position, Escorts.BlastRadius, _blasted))
        {
            enemy.OnHit(WeaponParrent.GetDamage(), OtherHit);
        }
    }
}
