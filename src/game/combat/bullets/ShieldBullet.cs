namespace Quorvane;

/// <summary>An enemy bullet that soaks up the player's bullets without being hurt.</summary>
public sealed class ShieldBullet : EnemyStraightBullet
{
    protected override bool IsSingleUse => true;
}
