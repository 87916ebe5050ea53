/*
 * Launches single bullets into a quiet arena and checks how they fly, what they strike and what
 * they leave behind. RangeTest supplies the arena, the guns and the counts of damage. Hostile
 * sends an enemy bullet down from a given place, while Fire builds a player's bullet from a line
 * of template text and sends it up from its gun. Bullets take their speed from the gun, so a gun
 * of speed 0 leaves them hanging as obstacles.
 */
namespace Quorvane.Tests;

public sealed class BulletTests : RangeTest
{
    /// <summary>
    /// Goes between the braces of a component in the splitting test and names the template for the
    /// pieces.
    /// </summary>
    private const string Splits = "SubBulletPrefab: shots/pellet";

    [Fact]
    public void A_bullet_keeps_to_its_speed_bounds_and_comes_back_from_the_pool_as_new()
    {
        var gun = AddGun("use: weapons/part, with: { speed: 12 }");
        var orb = Assets.Template("bullets/orb");
        var bullet = Bullet.Launch(orb, null, new Vector2(3, 0), 0, gun, Assets.Picture("enemy-shots/star"));
        bullet.SetDamage(1);
        Game.Wait(1);
        // The gun asks for a speed of 12, but the orb has covered only 5 units after one second,
        // held back by its own upper bound.
        Assert.Equal(5, bullet.Node.Position.Y, 0.01f);
        Game.Wait(5.1f);
        Assert.True(bullet.IsDestroy);

        // The same object comes back from the pool. It is launched without a picture this time, so
        // it must show the template's own orb and not the star of its first flight.
        Assert.Same(bullet, Bullet.Launch(orb, null, Ship.Node.Position + Vector2.UnitY, 180, gun, null));
        Assert.Equal("enemy-shots/orb", bullet.Picture!.Picture!.Name);
        // The shooter dies while the bullet is in the air, yet the hit still does the full
        // ShotDamage. That also shows that the damage of 1 set in the first flight is gone.
        gun.Character!.Destruction();
        Game.Wait(1);
        Assert.Equal((ShotDamage, true), (DamageTaken, bullet.IsDestroy));
    }

    [Fact]
    public void A_returning_bullet_turns_back_and_a_sine_bullet_weaves()
    {
        var gun = AddGun("use: weapons/part, with: { speed: 2 }");
        var (blade, weaver) = (Hostile("returning", gun, 3, 5), Hostile("sine", gun, 0, 5));
        Game.Wait(0.45f);
        var firstHeading = weaver.Node.Up;
        Game.Wait(0.5f);
        Assert.True(firstHeading.X < 0 && weaver.Node.Up.X > 0);
        // This makes 4 seconds since the launch, when the returning bullet is back at the height
        // of 5 where it started.
        Game.Wait(3.05f);
        Assert.Equal(5, blade.Node.Position.Y, 0.1f);
    }

    [Fact]
    public void A_clearing_bullet_sweeps_shots_rockets_rocks_and_small_enemies_away()
    {
        // This gun stands aside and has a speed of 0, so the orb it launches stays in the path of
        // the clearing bullet.
        var gun = AddGun("use: weapons/part, with: { speed: 0 }", -3);
        var shot = Hostile("orb", gun, 2, -1);
        var rocket = Assets.Template("bullets/salvo-rocket").Spawn<RocketBullet>(new Vector2(2, 2));
        rocket.SetInfo(0);
        var rock = Assets.Template("hazards/meteorite-big").Spawn<Meteorite>(new Vector2(2, 3));
        rock.SetLevel(50);
        var (small, behind) = (Arena.AddTarget(2, 4, type: CharacterType.ENEMY_SMALL), Arena.AddTarget(2, 6));
        Fire("StraightBullet: { IsClear: true }", AddFriendlyGun(), layer: "Blast");
        Game.Wait(2);
        // The sweep removes the shot, the rocket, the rock and the small enemy but costs the last
        // target nothing, so it is no ordinary piercing shot.
        Assert.Equal((true, false, true, true, 0), (shot.IsDestroy, rocket.IsAlive, rock.IsDead, small.IsDead, Lost(behind)));
    }

    [Fact]
    public void A_shot_passes_plain_bullets_pops_big_ones_and_breaks_on_shields()
    {
        var gun = AddGun("use: weapons/part, with: { speed: 0 }", -3);
        var (plain, big, shield) = (Hostile("orb", gun, 2, -1), Hostile("big-orb", gun, 2, 1), Hostile("shield", gun, 2, 3));
        var behind = Arena.AddTarget(2, 5.5f);
        // The shot can pierce, so it is the shield that ends it and keeps the target behind
        // unharmed.
        var shot = Fire("StraightBullet: { IsThrough: true }", AddFriendlyGun());
        Game.Wait(2);
        Assert.Equal((false, true, false, true, 0), (plain.IsDestroy, big.IsDestroy, shield.IsDestroy, shot.IsDestroy, Lost(behind)));
        // Leaving out the two bullets that survive, six are still in flight: the pieces of the big
        // orb.
        Assert.Equal(6, Flying().Except([plain, shield]).Count());
    }

    [Fact]
    public void A_piercing_stun_stops_each_enemy_even_when_its_weapon_is_gone_but_then_does_no_damage()
    {
        var gun = AddFriendlyGun();
        gun.PartInfo.Value3 = 5;
        Enemy[] line = [Arena.AddTarget(2, 0), Arena.AddTarget(2, 4)];
        Fire("StraightBullet: { IsThrough: true, IsStun: true }", gun);
        // By now the first enemy has been hit and the second has not. Removing the gun here
        // separates the two effects: the second enemy loses 0 instead of 10 but is stunned all the
        // same.
        Game.Wait(0.6f);
        gun.Node.Destroy();
        Game.Wait(1);
        Assert.Equal([(10, false), (0, false)], line.Select(enemy => (Lost(enemy), enemy.IsShoot)));
    }

    /// <summary>
    /// Level 10 is where ExploBullet starts to split, hence the pair 9 and 10. With no pieces
    /// expected, the bullet must still do its own 10 damage.
    /// </summary>
    [Theory]
    [InlineData(nameof(ExploBullet), 9, new int[0])]
    [InlineData(nameof(ExploBullet), 10, new[] { -135, -45, 45, 135 })]
    [InlineData(nameof(SkillShip8Bullet), 0, new[] { -45, -30, -15, 0, 15, 30 })]
    public void A_splitting_bullet_shares_its_damage_among_its_pieces(string kind, int level, int[] headings)
    {
        var target = Arena.AddTarget(2, 0);
        var shell = Fire($"{kind}: {{ {Splits} }}", AddFriendlyGun(type: PartType.SUB, id: Escorts.Splitter, level: level));
        Game.WaitUntil(() => shell.IsDestroy);
        var pieces = Flying();
        Assert.Equal(headings, Headings(pieces, around: 0));
        // Putting the pieces on the target makes them all strike in the next step, so their damage
        // can be measured as one sum.
        pieces.ForEach(piece => piece.Node.Position = target.Node.Position);
        Game.Step();
        // The shell does 10 and its pieces another 10 between them, be they four or six. The
        // margin of 0.5 allows for uneven shares.
        Assert.Equal(headings.Length > 0 ? 20 : 10, Lost(target), 0.5f);
    }

    [Fact]
    public void A_shell_bursts_once_at_the_end_of_its_life()
    {
        var shell = Hostile("burst-shell", AddGun("use: weapons/part"), 2, 4);
        Game.Wait(1.5f);
        // The shell has burst by itself by now. A second call must not add another ring to the
        // eight pieces.
        shell.Destruction();
        Assert.Equal((false, 8), (shell.IsAlive, Flying().Count));
    }

    [Fact]
    public void A_homing_rocket_finds_its_target_and_its_blast_reaches_the_neighbours()
    {
        Enemy[] targets = [Arena.AddTarget(-2, 2, type: CharacterType.ENEMY_SMALL), Arena.AddTarget(-2.4f, 2.4f), Arena.AddTarget(3, 5)];
        // With its collider off, the neighbour can't be struck directly, so the 10 it loses come
        // from the blast. It stands about 0.57 units from the first target, and the third is far
        // out of reach.
        targets[1].HitCollider!.Enabled = false;
        ((HomingBullet)Fire("FollowTargetBulletAdvance: {}", AddFriendlyGun())).Target = targets[0];
        Game.Wait(2);
        Assert.Equal([20, 10, 0], targets.Select(Lost));
    }

    [Fact]
    public void A_drones_shield_stops_enemy_bullets_short_of_the_ship()
    {
        Arena.Player.AppearDrone(1);
        var shield = Arena.Player.Drone!.PlayerShield!.Require<BulletproofShield>();
        var points = shield.Shield;
        AddGun("use: weapons/stream, with: { count: 1, interval: 1 }", Ship.Node.Position.X, 0);
        Game.Wait(4);
        // Shows that the shots did arrive. Without this, an undamaged ship could simply mean that
        // the gun had missed.
        Assert.True(shield.Shield < points);
        Assert.Equal(0, DamageTaken);
    }

    [Fact]
    public void A_salvo_rocket_hurts_by_its_level()
    {
        var rocket = Assets.Template("bullets/salvo-rocket").Spawn<RocketBullet>(Ship.Node.Position with { Y = 7.4f });
        rocket.SetInfo(10);
        Game.Wait(3);
        Assert.Equal((65, false), (DamageTaken, rocket.IsAlive));
    }

    private static Bullet Hostile(string name, MainPart gun, float x, float y) =>
        Bullet.Launch(Assets.Template($"bullets/{name}"), null, new Vector2(x, y), 180, gun, null);

    /// <summary>
    /// The text becomes a one-off template, so a test can vary a single component without a
    /// template of its own. The layer is open because the clearing bullet flies on another one than
    /// ordinary shots.
    /// </summary>
    private static Bullet Fire(string component, MainPart gun, string layer = "PlayerShot") => Bullet.Launch(
        Parse($"{{ layer: {layer}, CircleCollider: {{ Radius: 0.1 }}, {component} }}"), null, gun.Node.Position, 0, gun, null);
}
