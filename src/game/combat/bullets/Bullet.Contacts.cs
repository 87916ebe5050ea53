/*
 * Decides what a bullet's touch does from the side its weapon aims at and the tag of what it met;
 * pairs with no case are ignored. Hits on enemies and their main parts share Strike, while
 * projectiles and meteorites have rules of their own. EndUnlessThrough ends a bullet after a hit
 * but spares a piercing one. Effects are shown before Destruction, since EplosionEff does nothing
 * once IsDestroy is set, and that flag also stops further contacts.
 */
namespace Quorvane;

public partial class Bullet
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (IsDestroy)
        {
            return;
        }

        var touched = other.Node;
        switch (WeaponParrent.PartInfo.EnemyTarget, other.Tag)
        {
            case (IngameType.MAIN_FIGHTER, Tags.Player):
                Player.Instance?.MainFighter.OnHit(_damage);
                EplosionEff(touched);
                EndUnlessThrough();
                break;
            case (IngameType.MAIN_FIGHTER, Tags.BulletproofShield):
                touched.Require<BulletproofShield>().OnHit(_damage);
                EplosionEff(Node.Position);
                EndUnlessThrough();
                break;
            case (IngameType.ENEMY, Tags.Enemy) when touched.Get<Enemy>() is { } enemy:
                HitEnemy(enemy);
                break;
            case (IngameType.ENEMY, Tags.EnemyMainPart):
                Strike(touched.Require<MainPart>(), isSureKill: false);
                break;
            case (IngameType.ENEMY, Tags.Projectile):
                MeetProjectile(touched);
                break;
            case (IngameType.ENEMY, Tags.Meteorite):
                HitMeteorite(touched.Require<Meteorite>());
                break;
        }
    }

    private void HitEnemy(Enemy enemy)
    {
        Strike(enemy, isSureKill: IsClear && enemy.CharacterInfo.CharacterType == CharacterType.ENEMY_SMALL);
        if (IsStun)
        {
            var info = WeaponParrent.PartInfo;
            enemy.SetStun(info.Value3 + info.IncreaseValue3 * WeaponParrent.PartLevel);
        }
    }

    private void Strike(IngameObject target, bool isSureKill)
    {
        // A sure kill lands even after the firing part has died; an ordinary hit then does no
        // damage, though the bullet still ends.
        if (isSureKill || WeaponParrent.IsAlive)
        {
            // One more than the health left, so 40 left means 41 damage.
            target.OnHit(isSureKill ? target.CurrentHearth + 1 : _damage);
        }

        if (WeaponParrent.IsAlive && target.IsInsideCamera())
        {
            EplosionEff(target.Node);
        }

        EndUnlessThrough();
    }

    private void MeetProjectile(Node touched)
    {
        // Order matters: a clearing bullet removes a hostile bullet in the first case, so a
        // BigBullet goes without its ring. Otherwise a BigBullet pops and this bullet flies on,
        // while a ShieldBullet ends it even if IsThrough is set.
        switch (touched.Get<Bullet>())
        {
            case { IsHostile: true } bullet when IsClear:
                bullet.EplosionEff(Node);
                bullet.Destruction();
                break;
            case null when IsClear && touched.Get<RocketBullet>() is { } rocket:
                rocket.EplosionEff(Node);
                rocket.Destruction();
                break;
            case BigBullet big:
                big.Pop(Node);
                break;
            case ShieldBullet:
                EplosionEff(touched);
                Destruction();
                break;
        }
    }

    private void HitMeteorite(Meteorite meteorite)
    {
        if (IsClear)
        {
            // This way skips OnHit and its reward, so a swept meteorite pays nothing.
            meteorite.EplosionEff();
            meteorite.Destruction();
            return;
        }

        meteorite.OnHit(_damage);
        EplosionEff(meteorite.Node);
        EndUnlessThrough();
    }

    private void EndUnlessThrough()
    {
        if (!IsThrough)
        {
            Destruction();
        }
    }
}
