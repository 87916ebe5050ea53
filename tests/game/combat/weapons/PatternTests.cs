/*
 * Checks when enemy weapons fire and where their bullets go. AddGun builds a gun from a line of
 * script, Watch runs the game for some seconds and returns each shot with its time, Flying lists
 * the bullets in the air, and Headings turns bullets into angles. Watch counts from the moment it
 * is called, so time spent before it has to be added back.
 */
namespace Quorvane.Tests;

public sealed class PatternTests : RangeTest
{
    [Fact]
    public void The_first_shot_comes_after_half_an_interval_and_its_delay_and_each_is_announced_for_a_second()
    {
        var pattern = AddGun("use: weapons/heavy, with: { interval: 2, delay: 0.5 }").CharacterShootings[0];
        List<(bool Warns, int Fired)> seen = [];
        // The first shot is due at 1 + 0.5 = 1.5 seconds and the next at 3.5, each with a warning
        // one second ahead. The samples fall at 0.4, 0.6, 1.4, 1.6, 2.4, 2.6 and 3.6, just before
        // or after each change.
        foreach (var seconds in (float[])[0.4f, 0.2f, 0.8f, 0.2f, 0.8f, 0.2f, 1])
        {
            Game.Wait(seconds);
            seen.Add((pattern.EffectBeforeShoot!.Active, Flying().Count));
        }

        Assert.Equal([(false, 0), (true, 0), (true, 0), (false, 1), (false, 1), (true, 1), (false, 2)], seen);
    }

    [Fact]
    public void A_stun_holds_the_shot_back_until_it_ends()
    {
        var gun = AddGun("use: weapons/fan, with: { interval: 2, count: 1 }");
        Game.Step();
        ((Enemy)gun.Character!).SetStun(1.5f);
        // Without the stun the shot would come at 1 second, half the interval.
        Assert.Equal(1.5f, Assert.Single(Watch(2)).Time, 0.06f);
    }

    /// <summary>
    /// Angles are measured from straight down. Five bullets 12 apart spread evenly from -24 to 24,
    /// while an angle of 200 is held to 90 in total. A turned gun shifts the whole fan, and a
    /// mirrored muzzle flips that shift. An even whip cannot centre on 0, so four give 0, 12, 12,
    /// 24. Radial bullets fly away from the centre through their muzzle, and the second round is
    /// twisted by 10.
    /// </summary>
    [Theory]
    [InlineData("use: weapons/fan, with: { count: 5, angle: 12 }", new[] { -24, -12, 0, 12, 24 })]
    [InlineData("use: weapons/fan, with: { count: 2, angle: 200 }", new[] { -45, 45 })]
    [InlineData("use: weapons/fan, with: { count: 2, angle: 20 }, rotation: 30", new[] { 20, 40 })]
    [InlineData("use: weapons/fan, with: { count: 2, angle: 20 }, rotation: 30, children: { Muzzle1: { scale: [-1, 1] } }",
        new[] { -10, 10 })]
    [InlineData("use: weapons/whip, with: { count: 3, angle: 12 }", new[] { -12, 0, 12 })]
    [InlineData("use: weapons/whip, with: { count: 4, angle: 12 }", new[] { 0, 12, 12, 24 })]
    [InlineData("use: weapons/ring, with: { count: 3, rings: 2 }", new[] { -180, -180, -60, -60, 60, 60 })]
    [InlineData("use: weapons/radial, with: { count: 2, twist: 10, muzzles: [{ at: [1, 0] }, { at: [-1, -1] }] }",
        new[] { -45, -35, 90, 100 })]
    [InlineData("use: weapons/stream, with: { count: 2 }, rotation: -25", new[] { -25, -25 })]
    public void A_pattern_points_its_bullets(string weapon, int[] offDown)
    {
        AddGun(weapon);
        Assert.Equal(offDown, Headings(Watch(2.2f).Select(shot => shot.Bullet), around: 180));
    }

    [Fact]
    public void An_arrow_leaves_middle_first_and_what_has_not_left_is_dropped_when_the_pattern_is_hidden()
    {
        var pattern = AddGun("use: weapons/arrow, with: { gap: 0.2, angle: 10, interval: 10 }").CharacterShootings[0];
        // Half of the interval of 10 puts the middle bullet at 5 seconds, and the gap of 0.2 puts
        // its two neighbours at 5.2, inside the next short watch.
        Assert.Equal([0], Headings(Watch(5.1f).Select(shot => shot.Bullet), around: 180));
        Assert.Equal([-10, 10], Headings(Watch(0.2f).Select(shot => shot.Bullet), around: 180));
        // Hiding and showing happen with no step between them, so the rest of the arrow must be
        // dropped at once and not merely paused.
        pattern.Node.Active = false;
        pattern.Node.Active = true;
        Assert.Empty(Watch(1));
    }

    [Fact]
    public void A_long_row_is_squeezed_into_its_width_and_bowed()
    {
        AddGun("use: weapons/part, with: { count: 10 }, StraightShooting: { BulletPrefab: bullets/orb }", 0, 0);
        Game.WaitUntil(() => Flying().Count > 0);
        var places = Flying().Select(bullet => bullet.Node.Position).ToArray();
        // However many bullets the row has, its ends lie 1.35 apart; the bow lifts the fifth 0.59
        // above the first.
        Assert.Equal(1.35f, places[^1].X - places[0].X, 0.001f);
        Assert.Equal(0.59f, places[4].Y - places[0].Y, 0.01f);
    }

    [Theory]
    [InlineData("aimed")]
    [InlineData("homing")]
    [InlineData("sniper")]
    public void An_aiming_weapon_hits_a_ship_that_holds_still(string weapon)
    {
        // The gun stands well to the side, so a bullet sent straight down would miss the ship.
        AddGun($"use: weapons/{weapon}, with: {{ count: 1 }}", 2.5f, 1);
        Game.WaitUntil(() => DamageTaken > 0, 15);
        Assert.Equal(ShotDamage, DamageTaken);
    }

    [Fact]
    public void An_interval_weapon_warns_and_then_fires_for_three_seconds_in_six()
    {
        var gun = (IntervalWeapon)AddGun(
            "use: weapons/fan, with: { count: 1, interval: 1.1 }, IntervalWeapon: {}, children: { BeforeActiveShooting: {} }");
        Game.Wait(1.9f);
        Assert.False(gun.BeforeActiveShooting!.Active);
        Game.Wait(0.2f);
        Assert.True(gun.BeforeActiveShooting.Active);
        // The warning comes at 2 seconds and fire runs from 3 to 6. Shots 1.1 apart fall at 3, 4.1
        // and 5.2; 6.3 is too late, so the next opens the following round at 9. Adding 2.1
        // restores the time spent before the watch.
        Assert.Equal([3, 4.1f, 5.2f, 9], Watch(7.5f).Select(shot => shot.Time + 2.1f), (a, b) => Math.Abs(a - b) < 0.09f);
    }

    [Fact]
    public void Firing_and_ending_pooled_bullets_allocates_nothing()
    {
        AddGun("use: weapons/ring, with: { count: 40, rings: 2, gap: 0.1, interval: 0.25 }");
        AddGun("use: weapons/fan, with: { count: 9, gap: 0.01, interval: 0.25 }", -2);
        Arena.Player.Node.Active = false;
        // The long run fills the pools first, so that the measured steps reuse bullets instead of
        // creating them.
        Game.Wait(15);
        Assert.Equal(0, Allocations.Of(() => Game.Step(30)));
        // Zero allocations would mean little on an empty field, so a heavy load is required too.
        Assert.True(Flying().Count > 2000);
    }
}
