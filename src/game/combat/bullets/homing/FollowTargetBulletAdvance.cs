namespace Quorvane;

/// <summary>A homing rocket that blasts the enemies around it when it ends.</summary>
public sealed class FollowTargetBulletAdvance : FollowTargetBullet
{
    /// <summary>Shown on each enemy in the blast.</summary>
    public Template? OtherHit;

    private readonly List<Character> _blasted = [];

    protected override void OnEnd()
    {
        foreach (var enemy in CharacterShooting.FindNearEnemy(Node.Position, Escorts.BlastRadius, _blasted))
        {
            enemy.OnHit(WeaponParrent.GetDamage(), OtherHit);
        }
    }
}
