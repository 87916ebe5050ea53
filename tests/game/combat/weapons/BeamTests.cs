/*
 * Checks weapons that draw a beam instead of firing bullets: the player's laser, lightning and
 * escort skill, and the enemy laser. The player's guns are built from the small definition that
 * Beam returns, while the enemy's come from named weapon scripts. Each test places targets or lets
 * the gun aim at the ship, waits for a moment in the weapon's cycle, and reads the health lost and
 * the state of the beam line.
 */
namespace Quorvane.Tests;

public sealed class BeamTests : RangeTest
{
    private const CharacterType Small = CharacterType.ENEMY_SMALL;

    [Theory]
    [InlineData(PartType.MAIN, 0, new[] { 10f, 10, 10, 0 }, 20)]
    [InlineData(PartType.SUB, 9, new[] { 10f, 0, 0, 0 }, 1.6f)]
    [InlineData(PartType.SUB, 10, new[] { 10f, 10, 10, 0 }, 20)]
    public void A_laser_burns_through_small_enemies_up_to_the_first_larger_one(PartType type, int level, float[] damage, float length)
    {
        Game.Profile.TinyParts[Escorts.Laser].Level = level;
        var laser = (LaserShooting)AddFriendlyGun(Beam(nameof(LaserShooting)), type, Escorts.Laser).CharacterShootings[0];
        Enemy[] line =
            [Arena.AddTarget(2, -1, type: Small), Arena.AddTarget(2, 0, type: Small), Arena.AddTarget(2, 2), Arena.AddTarget(2, 5)];
        Game.Wait(0.5f);
        // The targets stand in one column at heights -1, 0, 2 and 5. A piercing beam passes the
        // two small ones, burns the larger one at 2 and spares the one behind it; the level 9 sub
        // gun already stops at the first.
        Assert.Equal(damage, line.Select(Lost));
        // A piercing beam keeps the full 20 units at which Beam places LaserHit, even though it
        // spares the last target; one that stops at the first enemy shrinks to 1.6.
        Assert.Equal(length, laser.BeamLine.Length, 0.01f);
        laser.CharacterParent!.IsShoot = false;
        // The beam notices that its owner has stopped only when the game next steps.
        Game.Step();
        Assert.False(laser.BeamLine.Enabled);
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 10)]
    public void Lightning_strikes_the_weakest_enemy_and_with_the_skill_its_neighbours(int level, float toNeighbour)
    {
        var gun = AddFriendlyGun(Beam(nameof(LightningShooting)), PartType.SUB, Escorts.Lightning, level);
        var bolt = (LightningShooting)gun.CharacterShootings[0];
        var boss = Arena.AddTarget(-2, 4, type: CharacterType.ENEMY_BOSS);
        // The target with 50 health is the weakest. One neighbour is 1 unit from it and another 3;
        // the boss is also 1 unit away, yet must lose nothing.
        Enemy[] targets = [Arena.AddTarget(-2, 3, hp: 50), Arena.AddTarget(-1, 3), Arena.AddTarget(1, 3), boss];
        Game.Wait(0.35f);
        Assert.Equal([10, toNeighbour, 0, 0], targets.Select(Lost));
        Assert.True(bolt.BeamLine.HasPoints);
        // The bolt is a flash: still drawn at 0.35 seconds, gone by 0.55.
        Game.Wait(0.2f);
        Assert.False(bolt.BeamLine.HasPoints);
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 60)]
    public void The_escorts_skill_beam_pierces_everything_for_half_of_its_cycle(int level, float damage)
    {
        AddFriendlyGun(Beam(nameof(Tiny6Skill), "WeaponParent: ., NormalWidth: 1"), level: level);
        var (near, far) = (Arena.AddTarget(2, 0), Arena.AddTarget(2, 4));
        Game.Wait(2.9f);
        Assert.Equal(0, Lost(near));
        Game.Wait(6);
        // The beam has done nothing by 2.9 seconds and about 60 by 8.9. The margin of 2 allows for
        // a burn more or less at the edges of its active time.
        Assert.Equal(damage, Lost(near), 2f);
        // Equal losses show that the near target does not shield the far one.
        Assert.Equal(Lost(near), Lost(far));
    }

    [Theory]
    [InlineData(0, 80)]
    [InlineData(6, 40)]
    public void An_enemy_laser_warns_even_after_a_stun_holds_its_aim_and_burns_every_half_second(float stun, float damage)
    {
        var gun = AddGun("use: weapons/laser, with: { aim: 6, interval: 8, seconds: 1.9, damage: 10 }");
        var beam = gun.Node.GetInChildren<EnemyLaser>()!;
        Game.Step();
        ((Enemy)gun.Character!).SetStun(stun);
        // Later waits count from the start of the warning, so they hold whether or not a stun came
        // first.
        Game.WaitUntil(() => beam.Node.Active);
        Game.Wait(0.9f);
        // Late in the one-second warning the beam is faint, harmless and no longer turns after the
        // ship, which gives the player time to step aside.
        Assert.Equal((0, 0.3f, false), (DamageTaken, beam.BeamLine.Alpha, beam.RotateFollowTarget!.Enabled));
        Game.Wait(0.2f);
        Assert.Equal((20, 1), (DamageTaken, beam.BeamLine.Alpha));
        Game.Wait(3);
        // Each burn costs 20. Over 1.9 seconds, burns at 0, 0.5, 1 and 1.5 make 80; the stunned
        // case ends after two, at 40. Once the beam is out, it may follow its target again.
        Assert.Equal((damage, false, true), (DamageTaken, beam.Node.Active, beam.RotateFollowTarget.Enabled));
    }

    [Fact]
    public void An_enemy_laser_goes_out_when_its_owner_may_no_longer_shoot()
    {
        var gun = AddGun("use: weapons/laser, with: { aim: 6, interval: 8, damage: 10 }");
        Game.WaitUntil(() => DamageTaken > 0);
        gun.Character!.IsShoot = false;
        Game.Wait(1);
        // The 20 is the first burn alone, so no other followed once the owner stopped.
        Assert.Equal((20, false), (DamageTaken, gun.Node.GetInChildren<EnemyLaser>()!.BeamLine.Enabled));
    }

    [Fact]
    public void A_second_attack_takes_every_other_shot()
    {
        var gun = AddGun("use: weapons/fan-and-laser, with: { count: 1, interval: 4, delay: 0 }");
        // With an interval of 4 and no delay, turns fall at 2, 6 and 10 seconds. Bullets take the
        // first and third, and the laser takes the one at 6, which its single sound confirms.
        Assert.Equal([2, 10], Watch(11).Select(shot => MathF.Round(shot.Time)));
        Assert.Equal(1, Game.Speaker.Played[Sounds.BossLaser]);
        Assert.False(gun.Node.GetInChildren<EnemyLaser>()!.Node.Active);
    }

    /// <summary>
    /// The doubled dollar sign keeps single braces as plain text, so only names in double braces
    /// are filled in.
    /// </summary>
    private static string Beam(string component, string fields = "") =>
        $$"""
        {{component}}: { BeamLine: ., {{fields}} }, Line: { Picture: beams/player-laser },
        children: { LaserStart: {}, LaserHit: { position: [0, 20] } }
        """;
}
