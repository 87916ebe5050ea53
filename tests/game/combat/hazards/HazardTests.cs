/*
 * Sets rocks, traps and special enemies against a ship and checks their timing, their damage and
 * what their deaths bring. RangeTest supplies the arena and the running count of damage to the
 * ship. The traps have their own movement switched off, so that the waits measure nothing but
 * their cycle. The helpers at the end make rocks and showers and push an enemy into the line of
 * fire.
 */
namespace Quorvane.Tests;

public sealed class HazardTests : RangeTest
{
    [Fact]
    public void A_meteorite_pays_only_when_it_is_shot_down_in_view()
    {
        var (above, inView, onShip) = (Rock(new(2, 9)), Rock(new(2, 3)), Rock(Ship.Node.Position));
        above.OnHit(1000);
        inView.OnHit(1000);
        // A second hit on the same rock must not pay again, so the total stays at one coin.
        inView.OnHit(1000);
        Game.Step();
        Assert.Equal((false, true, true), (above.IsDead, inView.IsDead, onShip.IsDead));
        // Only the rock shot down in view pays. The one at a height of 9 ignores its hit, the one
        // on the ship breaks for 35 damage without a coin, and rocks don't count as destroyed
        // enemies.
        Assert.Equal((1, 35, 0), (Arena.Match.AllCoin, DamageTaken, Arena.Match.EnemyDestroy));
    }

    [Fact]
    public void A_tilted_field_falls_at_a_slant_and_its_rocks_fall_straight_in_the_next_shower()
    {
        var slanted = Shower("field", MateoriteGroupType.SMALL);
        Assert.All(slanted, rock => Assert.Equal(35, rock.Node.Rotation));
        Assert.Equal(3, slanted.DistinctBy(rock => rock.MaxHearth).Count());
        // Sends the rocks back to the pool, so the next shower can use them again. Those rocks
        // still carry the rotation of 35 unless it is cleared.
        slanted.ForEach(rock => rock.Destruction());

        var straight = Shower("shower", MateoriteGroupType.BIG);
        // Three waves of four to six rocks give 12 to 18.
        Assert.InRange(straight.Count, 3 * 4, 3 * 6);
        // Proves that some rocks really were used again. Otherwise the check for a rotation of 0
        // would say nothing about left-over state.
        Assert.NotEmpty(straight.Intersect(slanted));
        Assert.All(straight, rock => Assert.True(rock.Node.Rotation == 0 && rock.Node.Position.Y > 8));
    }

    [Theory]
    [InlineData(false, 1, 57)]
    [InlineData(true, -1, 57)]
    [InlineData(true, 1, 0)]
    public void A_spike_stabs_its_own_side_once_a_cycle(bool isFlipped, float shipX, float damage)
    {
        var spike = Assets.Template("hazards/spike").Spawn<Spike>(Ship.Node.Position);
        spike.MoveSpeed = 0;
        spike.SetX(-shipX, isFlipped);
        // Three cycles of 2.7 seconds: the 57 damage is 19 for a stab, once in each cycle. A
        // second stab in a cycle, or a missed one, would change the sum.
        Game.Wait(3 * 2.7f);
        Assert.Equal(damage, DamageTaken);
    }

    [Fact]
    public void Hammers_leave_the_middle_open_until_they_slam()
    {
        var hammers = Assets.Template("hazards/hammers").Spawn<Hammers>(Ship.Node.Position - new Vector2(0.5f, 1.5f));
        hammers.MoveSpeed = 0;
        Game.Wait(2.5f);
        Assert.Equal(0, DamageTaken);
        Game.Wait(1.6f);
        // A lower bound, since more than one blow may have landed after 4.1 seconds.
        Assert.True(DamageTaken >= 22);
        Assert.Equal(0, hammers.HammerL.Rotation, 0.01f);
    }

    [Fact]
    public void A_bunker_can_be_hit_and_fires_only_while_it_is_up_even_after_a_stun()
    {
        var bunker = AddEnemy("bunker", 2, 4);
        Assert.Empty(Watch(3.8f));
        Assert.False(bunker.HitCollider!.Enabled);
        Assert.NotEmpty(Watch(2));
        Assert.True(bunker.HitCollider.Enabled);

        // Shot as it dives, with a stun that wears off only once it is down.
        Game.Wait(0.4f);
        bunker.SetStun(0.25f);
        Assert.Empty(Watch(2.5f));
        // The end of a stun normally lets an enemy shoot again. Here it falls while the bunker is
        // down, and the bunker must stay silent.
        Assert.Equal((false, false), (bunker.HitCollider.Enabled, bunker.IsShoot));
    }

    [Fact]
    public void A_mine_bursts_once_into_a_ring_spaced_in_whole_degrees()
    {
        var mine = (DeadBulletEnemy)AddEnemy("mine", 2, 4);
        mine.BulletNum = 7;
        mine.OnHit(1000);
        mine.Destruction();
        var ring = Flying();
        // 360 / 7 is 51.4, cut to steps of 51: 0, 51, 102, 153, 204, 255, 306, the last three
        // written as -156, -105 and -54. The gap that closes the ring is therefore 54. Headings
        // are taken relative to the first bullet, so the mine's own direction doesn't matter.
        Assert.Equal([-156, -105, -54, 0, 51, 102, 153], Headings(ring, around: ring[0].Node.Rotation));
    }

    [Fact]
    public void A_summoners_young_hold_the_victory_back_and_take_over_its_path_on_both_sides()
    {
        var carrier = AddEnemy("brood-carrier", 0, 0);
        carrier.SetLevel(7);
        new WaveLine { Loop = true }.AddMover(carrier).SetPath([new(2, 5), new(2, 4), new(2.5f, 3), new(2, 2)], false, Vector2.Zero);
        // With the last wave out, an empty field would win the stage. The match still runs after 4
        // seconds because the young have taken the carrier's place.
        Arena.Play.LastWave = true;
        carrier.OnHit(10_000);
        Game.Wait(4);
        Assert.True(Arena.Play.IsPlaying);
        // The young inherit level 7, and one of them flies the path mirrored, to the left of the
        // middle.
        Assert.Equal([(7, -1), (7, 1)], Arena.Play.ListEnemy.Select(young => (young.CharacterLevel, Math.Sign(young.Node.Position.X))));
    }

    [Fact]
    public void A_flame_comes_a_second_after_the_shot_and_hurts_twice_a_second_for_three()
    {
        AddEnemy("flamethrower", Ship.Node.Position.X, Ship.Node.Position.Y + 2.5f);
        Game.Wait(3.7f);
        Assert.Equal(0, DamageTaken);
        Game.Wait(4);
        // Two hurts a second for three seconds make six. The earlier look at 3.7 seconds shows
        // that nothing burns before its time.
        Assert.Equal(6 * ShotDamage, DamageTaken);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_barrier_hurts_along_its_arc_until_a_pylon_falls_and_dies_with_the_second(int mirror)
    {
        var barrier = AddEnemy("barrier-slanted", 0, 3);
        barrier.Node.Scale = new Vector2(mirror, 1);
        var onArc = Ship.Node.Position + new Vector2(mirror, -0.35f);
        // Moves the barrier, not the ship, so that the ship lies on the arc. The offset changes
        // side with the mirrored scale.
        barrier.Node.Position = onArc;
        Game.Step(2);
        Assert.Equal(18, DamageTaken);

        // Takes the arc off the ship while the pylon is shot, so the damage stays at 18 unless the
        // arc still hurts on its return.
        barrier.Node.Position = new Vector2(0, 3);
        Game.Step(2);
        barrier.MainParts[1].OnHit(1000);
        barrier.Node.Position = onArc;
        Game.Step(2);
        Assert.Equal((18, false), (DamageTaken, barrier.IsDead));
        barrier.MainParts[0].OnHit(1000);
        Assert.True(barrier.IsDead);
    }

    [Fact]
    public void Every_enemy_fights_for_a_while_and_can_be_shot_down()
    {
        // Keeps the long parade of enemies from ending with the loss of the ship.
        Ship.IsImmortal = true;
        var names = GameSetup.Library.Names("templates/enemies", ".yaml").Where(name => GameSetup.Library.IsComplete($"enemies/{name}"));
        Assert.All(names, name =>
        {
            // The enemy must survive its 8 seconds of fighting, so the ship holds fire until they
            // are over.
            Ship.IsShoot = false;
            var enemy = AddEnemy(name, 0, 2);
            Assert.True(enemy.ImpactDamage > 0);
            // Compares the shooting patterns found under the enemy with those its parts own, to
            // catch one that belongs to no part.
            Assert.Equal(enemy.Node.AllInChildren<CharacterShooting>().Count, enemy.MainParts.Sum(part => part.CharacterShootings.Length));
            Game.Wait(8);
            Ship.IsShoot = true;
            Game.WaitUntil(() => MoveIntoFire(enemy), 30, name);
        });
    }

    private static Meteorite Rock(Vector2 place)
    {
        var rock = DravoPool.Spawn(Assets.Template("hazards/meteorite-medium"), null).Require<Meteorite>();
        rock.Node.Position = place;
        rock.SetLevel(5);
        return rock;
    }

    private static List<Meteorite> Shower(string kind, MateoriteGroupType type)
    {
        // Returns all the rocks in the scene, not just the new ones, so a caller has to destroy an
        // earlier shower first.
        var shower = Assets.Template($"hazards/meteorite-{kind}").Spawn<MeteoriteShower>();
        (shower.Type, shower.NumWave) = (type, 3);
        shower.MeteoriteOjs = [.. ((string[])["big", "medium", "small"]).Select(size => Assets.Template($"hazards/meteorite-{size}"))];
        shower.SpawnMeteorite();
        return All<Meteorite>();
    }

    /// <summary>
    /// Used as a wait condition that also acts: at each poll it shifts the enemy sideways until its
    /// target is at x = 0. The target is the enemy itself or, if it has no collider, its first
    /// living part. With the enemy at 1 and the part at 1.5, the enemy goes to -0.5. When no part
    /// is left, the shift is 0.
    /// </summary>
    private static bool MoveIntoFire(Enemy enemy)
    {
        var target = enemy.HitCollider is null ? enemy.MainParts.Find(part => !part.IsDead)?.Node : enemy.Node;
        enemy.Node.Position -= new Vector2(target?.Position.X ?? 0, 0);
        return enemy.IsDead;
    }
}
