namespace Quorvane;

/// <summary>An enemy that bursts into a ring of its first part's bullets when it goes.</summary>
public sealed class DeadBulletEnemy : Enemy
{
    public Picture? BulletSprite;
    public Template BulletPrefab = null!;
    public int BulletNum = 10;

    /// <summary>Makes the copies of its last ring as it arrives, not as it goes.</summary>
    protected override void ReserveDeath(int crowd, Node? parent)
    {
        base.ReserveDeath(crowd, parent);
        DravoPool.Reserve(BulletPrefab, parent, BulletNum * crowd);
    }

    public override void Destruction()
    {
        var firstAngle = Chance.Range(0, 360);
        for (var i = 0; i < BulletNum && !IsDead; i++)
        {
            Bullet.Launch(BulletPrefab, Node.Parent, Node.Position, firstAngle + 360 / BulletNum * i, MainParts[0], BulletSprite);
        }

        base.Destruction();
    }
}
