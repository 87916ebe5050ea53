namespace Quorvane;

/// <summary>A power core's ring of bullets. It has no timer and fires only when asked to.</summary>
public sealed class OrbShooting : CharacterShooting
{
    private const int BulletCount = 12;

    public override void ActiveShoot()
    {
        for (var i = 0; i < BulletCount; i++)
        {
            CreateBullet(BulletPrefab, Node.Position, 360f / BulletCount * i);
        }

        PlaySound(Sounds.BossFiring);
    }

    protected override void OnUpdate()
    {
    }
}
