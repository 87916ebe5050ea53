/*
 * Swells through a tween while its trigger strikes what it meets, then fades and destroys its own
 * node, so whoever spawns it has nothing to clean up.
 */
namespace Quorvane;

/// <summary>The blast that grows from the ship and wipes out small enemies, enemy shots and meteorites.</summary>
public sealed class ClearEnemy : Component
{
    private const float FullScale = 12;

    public Sprite Picture = null!;

    /// <summary>
    /// The steps run in turn, 1 second of growth and 0.1 of fading, so the node goes after about
    /// 1.1 seconds.
    /// </summary>
    protected override void OnStart() =>
        Tween.Sequence(this).Then(Node.ScaleTo(FullScale, 1)).Then(Picture.FadeTo(0, 0.1f)).Call(Node.Destroy);

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Enemy when other.Node.Get<Enemy>() is { CharacterInfo.CharacterType: CharacterType.ENEMY_SMALL } enemy:
                // One more than the HP left, so an enemy with 30 HP takes a hit of 31.
                enemy.OnHit(enemy.CurrentHearth + 1);
                break;
            // A bullet that is not hostile matches no case and flies on.
            case Tags.Projectile when other.Node.Get<Bullet>() is { IsHostile: true } bullet:
                bullet.EplosionEff(Node);
                bullet.Destruction();
                break;
            case Tags.Meteorite when other.Node.Get<Meteorite>() is { } meteorite:
                meteorite.EplosionEff();
                meteorite.Destruction();
                break;
        }
    }
}
