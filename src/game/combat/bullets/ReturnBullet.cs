namespace Quorvane;

/// <summary>Flies out for a quarter of its life, and then back.</summary>
public sealed class ReturnBullet : Bullet
{
    protected override void Move(float delta) => Node.Advance((TimeLife < TimeAlive * 0.25f ? BulletSpeed : -BulletSpeed) * delta);
}
