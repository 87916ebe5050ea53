/*
 * Measures the player's craft: firepower, ranks, changes of ship, aura, death and revival. An
 * Arena is built from a loadout or an edited save, and MeasureFirepower gives the damage that the
 * balance limits are set against. Save edits that shape a craft go in before the arena starts,
 * while ranks are also changed in a running one.
 */
namespace Quorvane.Tests;

public sealed class CraftTests
{
    /// <summary>
    /// The same numbers serve for ships and for escorts, from 0 up to one below MAX_SHIP.
    /// </summary>
    public static TheoryData<int> Ids => [.. Enumerable.Range(0, MyConst.MAX_SHIP)];

    [Fact]
    public void The_first_craft_sets_the_scale_that_stages_are_balanced_against()
    {
        using var arena = new Arena();
        Assert.Equal(100, arena.Ship.MaxHearth);
        Assert.InRange(arena.MeasureFirepower(gauge: 0), 90, 110);
        Assert.InRange(arena.MeasureFirepower(gauge: 6), 270, 330);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_ship_and_escort_keeps_to_the_scale(int id)
    {
        MatchSetup[] loadouts = [new() { Ship = id }, new() { Escort = id }, new() { Ship = id, Escort = id, Level = 10 }];
        foreach (var loadout in loadouts)
        {
            using var arena = new Arena(loadout);
            // Takes out the growth of a tenth per level: at level 10 the result is halved, at
            // level 0 it stays as it is.
            var perLevel = arena.MeasureFirepower(gauge: 6) / (1 + loadout.Level / 10f);
            // The upper limit is wider for the third loadout, where a ship and an escort of the
            // same id work together.
            Assert.InRange(perLevel, 260, loadout.Level == 0 ? 500 : 750);
        }
    }

    /// <summary>
    /// Rank 1 doubles a ship's own damage and leaves the escort's alone. Rank 2 adds 1.3 for the
    /// escort, an escort's rank 2 does the same the other way round, and a core of rank 2 gives 1.2
    /// to both.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 2, 1)]
    [InlineData(2, 0, 0, 2, 1.3f)]
    [InlineData(0, 2, 0, 1.3f, 2)]
    [InlineData(0, 0, 2, 1.2f, 1.2f)]
    public void Ranks_raise_the_damage_of_their_own_part_and_of_the_others(int ship, int escort, int core, float main, float sub)
    {
        using var arena = new Arena();
        var (weapon, wingman, profile) = (arena.Ship.MainParts[0], arena.Player.TinyL, arena.Game.Profile);
        // The damage is taken before and after the ranks change in the live profile, so GetDamage
        // must read them afresh.
        var (mainBefore, subBefore) = (weapon.GetDamage(), wingman.GetDamage());
        (profile.ShipParts[0].Rank, profile.TinyParts[0].Rank, profile.PowerCoreParts[0].Rank) = (ship, escort, core);
        Assert.Equal(main, weapon.GetDamage() / mainBefore, 0.001f);
        Assert.Equal(sub, wingman.GetDamage() / subBefore, 0.001f);
    }

    [Fact]
    public void A_change_of_ship_keeps_the_share_of_HP_the_gauge_and_the_play_area_and_ends_shield_and_aura()
    {
        using var arena = new Arena(edit: save => (save.PlayerProfile.ShipParts[1].Level, save.PlayerProfile.ShipParts[1].Rank) = (10, 1));
        Assert.False(arena.Ship.MainParts[3].Node.Active);
        arena.Ship.SetCurrentBooster(4);
        // The hit has to come before the shield, which would block it. It leaves 75 of 100, the
        // share that the larger craft must show after the change.
        arena.Ship.OnHit(25);
        arena.Player.Shield.ActiveShield();
        arena.Player.ExcAuraItem();
        arena.Player.ChangeShip(1);
        arena.Game.Step();

        var ship = arena.Ship;
        Assert.True(ship.MaxHearth > 200 && ship.IsInsideCamera() && ship.MainParts[3].Node.Active);
        Assert.Equal((75, 3), (ship.GetCurrentHpPercentage(), ship.GetCurrentBooster()));
        Assert.Equal((false, false), (ship.IsImmortal, arena.Player.Shield.Node.Active));
        Assert.Equal((false, 0), (ship.IsAura, arena.Game.Find<UIHPBar>().ImageAura.Fill));
        Assert.Same(GameController.PrefabController.ShipsIngameAsset[1], ship.MainParts[0].PartAnimation!.Data);
    }

    [Fact]
    public void The_aura_fills_every_weapon_hurries_only_the_ships_own_and_starts_again_with_a_second_pick_up()
    {
        using var arena = new Arena();
        var (weapon, escort) = (arena.Ship.MainParts[0], arena.Player.TinyL);
        var (weaponRate, escortRate) = (weapon.GetFireRate(), escort.GetFireRate());
        arena.Player.ExcAuraItem();
        arena.Game.Wait(4);
        arena.Player.ExcAuraItem();
        // At 9.9 seconds the aura still runs, and at 10.1 it is over: six seconds from the second
        // pick-up at 4, with nothing added from the first.
        arena.Game.Wait(5.9f);
        // GetFireRate behaves as a pause between shots, so half the value means faster fire. Only
        // the ship's weapon gets it.
        Assert.Equal((weaponRate / 2, escortRate), (weapon.GetFireRate(), escort.GetFireRate()));
        Assert.Equal((9, 3), (weapon.GetBulletAmount(), escort.GetBulletAmount()));
        arena.Game.Wait(0.2f);
        Assert.Equal((weaponRate, 3, false), (weapon.GetFireRate(), weapon.GetBulletAmount(), arena.Ship.AuraEffect.Active));
    }

    [Fact]
    public void Death_hides_the_craft_and_a_revive_brings_it_back_shielded_and_firing()
    {
        using var arena = new Arena();
        var (small, medium) = (arena.AddTarget(3, 0, type: CharacterType.ENEMY_SMALL), arena.AddTarget(-3, 0));
        arena.Ship.OnHit(1000);
        Assert.Equal((false, false, false), (arena.Player.Node.Active, arena.Play.IsPlaying, arena.Match.IsUndamaged));

        arena.Game.WaitForDialog<DialogSecondChance>().Hide();
        arena.Play.SecondChance();
        arena.Game.WaitUntil(() => arena.Play.IsPlaying);
        arena.Game.Press(Vector2.Zero);
        // A blow that killed before must do nothing right after the revival. Once 3.1 seconds have
        // passed, the protection is gone and the health is still 100.
        arena.Ship.OnHit(1000);
        arena.Game.Wait(3.1f);
        Assert.Equal((100, false), (arena.Ship.CurrentHearth, arena.Ship.IsImmortal));
        Assert.Equal((true, false), (small.IsDead, medium.IsDead));
        Assert.True(medium.CurrentHearth < medium.MaxHearth);
    }

    [Fact]
    public void The_first_hit_pauses_the_fight_for_a_tip_once()
    {
        // The flag means that the tip is still to come. The first hit clears it, so it can't be
        // shown again.
        using var arena = new Arena(edit: save => save.TutorialInfo.FirstDamaged = true);
        arena.Ship.OnHit(1);
        arena.Game.WaitForDialog<DialogPlayerSaid>();
        Assert.Equal((false, false), (arena.Play.IsPlaying, arena.Game.Save.TutorialInfo.FirstDamaged));
    }
}
