/*
 * Checks what each power core does for the ship, both as a tapped skill and as a passive effect
 * that comes with level or rank. Each test builds its own arena with the core and level it needs,
 * hits the ship, lets time run and reads health or hit counts. Expected values come from the
 * core's own Value2 and Value3 where possible, so that they follow the core's data.
 */
namespace Quorvane.Tests;

public sealed class PowerCoreTests
{
    [Fact]
    public void The_repair_skill_heals_and_then_cools_down()
    {
        using var arena = new Arena();
        var (hud, core) = (arena.Play.UIPlay, arena.Player.PowerCore);
        arena.Ship.OnHit(80);
        arena.Game.Tap(hud.ButtonActivePowercore);
        // Value3 is the reload in seconds: this stops one second short of it, and the later 1.1
        // seconds end 0.1 past it.
        arena.Game.Wait(core.Value3 - 1);
        // A hit of 80 leaves 20 of 100, and the skill adds Value2.
        Assert.Equal(20 + core.Value2, arena.Ship.CurrentHearth, 0.01f);
        Assert.False(hud.IsSkillReady);
        arena.Game.Wait(1.1f);
        Assert.True(hud.IsSkillReady);
    }

    [Fact]
    public void A_skilled_repair_core_heals_by_itself_but_not_during_a_pause()
    {
        using var arena = new Arena(new() { Level = 10 });
        arena.Ship.OnHit(arena.Ship.MaxHearth / 2);
        arena.Play.Pause();
        // Ten paused seconds must heal nothing, so the ship is still at half.
        arena.Game.Wait(10);
        Assert.Equal(50, arena.Ship.GetCurrentHpPercentage());
        arena.Play.Resume(isCountDown: false);
        arena.Game.Step(510);
        Assert.Equal(60, arena.Ship.GetCurrentHpPercentage(), 0.01f);
    }

    [Fact]
    public void The_barrier_skill_makes_the_ship_immortal_for_its_time()
    {
        using var arena = new Arena(new() { Core = PowerCore.Barrier });
        arena.Player.PowerCore.ActiveSkill();
        // The first hit lands 0.1 seconds before the barrier ends and the second 0.1 after, so
        // just one of the two tens is lost.
        arena.Game.Wait(arena.Player.PowerCore.Value2 - 0.1f);
        arena.Ship.OnHit(10);
        arena.Game.Wait(0.2f);
        arena.Ship.OnHit(10);
        Assert.Equal(90, arena.Ship.CurrentHearth);
    }

    [Theory]
    [InlineData(PowerCore.Burst, 9, 0)]
    [InlineData(PowerCore.Burst, 10, 150)]
    [InlineData(PowerCore.Barrier, 10, 100)]
    public void A_skilled_core_turns_away_its_share_of_a_thousand_hits(int core, int level, int expected)
    {
        using var arena = new Arena(new() { Core = core, Level = level });
        for (var i = 0; i < 1000; i++)
        {
            // A thousand hits of 0.01 add up to 10, too little to bring the ship down before the
            // count is complete.
            arena.Ship.OnHit(0.01f);
            // Immortality left over from one hit would swallow the next, so it is cleared each
            // round.
            arena.Ship.IsImmortal = false;
        }

        // The share is random, hence the 20 percent margin: 150 allows 120 to 180. An expected 0
        // allows 0 alone, so at level 9 every hit must count.
        Assert.InRange(1000 - arena.Match.DamagedCount, expected * 0.8, expected * 1.2);
    }

    [Fact]
    public void The_armour_core_softens_every_hit_and_turns_one_fatal_hit_into_a_shield()
    {
        using var arena = new Arena(new() { Core = PowerCore.Armour, Level = 10 });
        var (ship, block) = (arena.Ship, arena.Player.PowerCore.Value2);
        ship.OnHit(block);
        Assert.True(arena.Match.IsUndamaged);
        // This hit costs 5 after the block. The fatal one after it costs nothing and raises the
        // shield, so the total lost stays 5.
        ship.OnHit(block + 5);
        ship.OnHit(9999);
        Assert.Equal(5, ship.MaxHearth - ship.CurrentHearth, 0.01f);
        Assert.True(arena.Player.Shield.Node.Active);

        // By now the shield no longer protects, and a second fatal hit shows that the rescue comes
        // once.
        arena.Game.Wait(3.1f);
        ship.OnHit(9999);
        Assert.True(ship.IsDead);
    }

    [Fact]
    public void A_cores_second_rank_doubles_the_HP_that_it_adds()
    {
        using var arena = new Arena(edit: save => save.PlayerProfile.PowerCoreParts[0].Rank = 1);
        // The usual 100 already holds the core's first-rank HP, so doubling adds PartInfo.Hp one
        // more time.
        Assert.Equal(100 + arena.Player.PowerCore.PartInfo.Hp, arena.Ship.MaxHearth);
    }
}
