namespace Quorvane;

/// <summary>Flies the way that it points.</summary>
public class StraightBullet : Bullet
{
    protected override void Move(float delta) => Node.Advance(BulletSpeed * delta);
}

/// <summary>The enemies' plain bullet.</summary>
public class EnemyStraightBullet : StraightBullet;
