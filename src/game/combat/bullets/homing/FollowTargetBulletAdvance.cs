namespace Quorvane;

/// <summary>A homing rocket that blasts the enemies around it when it ends.</summary>
public sealed class FollowTargetBulletAdvance : FollowTargetBullet
{
    /// <summary>Shown on each enemy in the blast.</summary>
    public Template? OtherHit;

    protected override void OnEnd()
    {
        foreach (var enemy in CharacterShooting.FindNearEnemy(Node.Position, Escorts.BlastRadius))
        {
            enemy.OnHit(WeaponParrent.GetDamage(), OtherHit);
        }
    }
}
