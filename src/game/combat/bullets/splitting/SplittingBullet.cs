namespace Quorvane;

/// <summary>A bullet that can break into smaller ones, which share its damage.</summary>
public abstract class SplittingBullet(int subBulletNum) : StraightBullet
{
    public Picture? SubBulletSprite;
    public Template SubBulletPrefab = null!;
    public int SubBulletNum = subBulletNum;

    protected void SplitInRing(int firstAngle) => Split(firstAngle, arc: 360);

    protected void SplitInRandomRing() => SplitInRing(Chance.Range(0, 360));

    /// <summary>Releases the small bullets, spaced by their share of <paramref name="arc"/> in whole degrees.</summary>
    protected void Split(int firstAngle, int arc)
    {
        for (var i = 0; i < SubBulletNum && !IsDestroy; i++)
        {
            var angle = firstAngle + arc / SubBulletNum * i;
            var bullet = Launch(SubBulletPrefab, Node.Parent, Node.Position, angle, WeaponParrent, SubBulletSprite);
            bullet.SetDamage(WeaponParrent.GetDamage() / SubBulletNum);
            if (Picture is not null)
            {
                bullet.Picture?.Order = Picture.Order;
            }
        }
    }
}
