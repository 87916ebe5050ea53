/*
 * Checks which item a dying enemy drops and what an item does once it reaches the ship. The choice
 * is tested directly through DropTable.Choose, which gets the draw, the health, the gauge and a
 * question about the items on screen as plain arguments. The other tests create items through
 * Factory in a live arena and read the result from the ship, the player and the match counters.
 */
using static Quorvane.ItemType;

namespace Quorvane.Tests;

public sealed class PickUpTests
{
    /// <summary>
    /// Looked up at each use, so it follows the running game. A static field would keep the
    /// controller that was there when the class was first touched.
    /// </summary>
    private static PrefabController Factory => GameController.PrefabController;

    /// <summary>
    /// Rows sit on both sides of a limit. A draw of 19 heals at 79 percent health but gives a
    /// power-up at 80, and 84 brings a ship where 85 brings an escort. An item already on screen
    /// gives way to another: with SHIP shown, 70 turns into TINY_SHIP, and with both shown into
    /// nothing, unless a drone is there too.
    /// </summary>
    [Theory]
    [InlineData(REGEN, 19, 79, 1)]
    [InlineData(POWER_UP, 19, 80, 1)]
    [InlineData(POWER_UP, 20, 10, 6)]
    [InlineData(AURA, 50, 100, 1)]
    [InlineData(POWER_UP, 69, 100, 1, AURA)]
    [InlineData(SHIP, 84, 100, 1)]
    [InlineData(POWER_UP, 84, 100, 0)]
    [InlineData(TINY_SHIP, 85, 100, 1)]
    [InlineData(TINY_SHIP, 70, 100, 1, SHIP)]
    [InlineData(SHIP, 99, 100, 1, TINY_SHIP)]
    [InlineData(null, 70, 100, 1, SHIP, TINY_SHIP)]
    [InlineData(POWER_UP, 70, 100, 1, SHIP, TINY_SHIP, DRONE)]
    public void The_drop_follows_the_draw_and_the_field(ItemType? expected, int draw, int hp, int gauge, params ItemType[] onScreen) =>
        Assert.Equal(expected, DropTable.Choose(draw, hp, gauge, isTutorial: false, onScreen.Contains));

    [Fact]
    public void The_tutorial_turns_a_useless_power_up_into_an_aura() =>
        Assert.Equal(AURA, DropTable.Choose(30, 100, gauge: 6, isTutorial: true, _ => false));

    [Fact]
    public void Each_pick_up_does_its_work_when_the_ship_touches_it()
    {
        using var arena = new Arena();
        var here = arena.Ship.Node.Position;
        arena.Ship.OnHit(50);
        Factory.CreateRegenItem(here);
        Factory.CreatePowerUp(here, isMove: false);
        Factory.CreateShipItem(here, 1);
        Factory.CreateTinyShipItem(here, 2);
        Factory.CreateDroneItem(here, 3);
        Factory.CreateCoins(10, here, 2, arena.Play);
        // The items lie on the ship and are taken during this second. The aura comes afterwards
        // because a change of ship ends a running aura.
        arena.Game.Wait(1);
        Factory.CreateAuraItem(here);
        arena.Game.Wait(1);

        // The hit left half the health and the heal adds 20 points of percentage. The change of
        // ship keeps the share, so 70 still holds for the new craft.
        Assert.Equal(70, arena.Ship.GetCurrentHpPercentage(), 0.01f);
        Assert.Equal((1, true), (arena.Ship.GetCurrentBooster(), arena.Ship.IsAura));
        Assert.Equal((1, 2, true), (arena.Player.CurrentShip, arena.Player.CurrentTinyShip, arena.Player.Drone.Exists()));
        var match = arena.Match;
        Assert.Equal((10f, 1, 1, 1), (match.CoinColect, match.PowerUpColect, match.RegenCollect, match.SuperCollect));
        Assert.Empty(Scenes.FindAll<ItemObject>());
    }

    [Fact]
    public void Only_coins_count_once_the_fight_has_stopped()
    {
        using var arena = new Arena();
        // Both items touch the ship after the fight has stopped, and only the coin is counted.
        arena.Play.GameStatus = PlayController.Game_Status.WAIT;
        Factory.CreatePowerUp(arena.Ship.Node.Position, isMove: false);
        Factory.CreateCoins(1, arena.Ship.Node.Position, 1, arena.Play);
        arena.Game.Wait(1);
        Assert.Equal((1f, 0), (arena.Match.CoinColect, arena.Ship.GetCurrentBooster()));
    }

    [Fact]
    public void The_magnet_pulls_power_ups_and_leaves_a_heal_to_expire()
    {
        using var arena = new Arena(new() { Boosters = [BoosterType.MAGNET] });
        Factory.CreatePowerUp(new Vector2(3, 3), isMove: false);
        // The heal is entered in ListItem by hand, since the checks below look for it in that
        // list.
        arena.Play.ListItem.Add(Factory.CreateRegenItem(new Vector2(3, 3))!);
        // The two looks at 9.9 and 10.1 seconds enclose a life of ten seconds. RegenCollect at 0
        // shows that the heal expired and was not picked up.
        arena.Game.Wait(9.9f);
        Assert.Equal((1, true), (arena.Ship.GetCurrentBooster(), arena.Play.HaveItemOnScreen(REGEN)));
        arena.Game.Wait(0.2f);
        Assert.Equal((0, 0), (arena.Play.ListItem.Count, arena.Match.RegenCollect));
    }

    [Theory]
    [InlineData(25, false, false, true, true, true)]
    [InlineData(26, false, false, true, true, false)]
    [InlineData(1, true, false, false, true, false)]
    [InlineData(1, false, true, false, false, false)]
    public void Some_matches_go_without_some_pick_ups(int reached, bool isTrial, bool isPvp, bool coins, bool heals, bool swaps)
    {
        // Progress is written to the save before the arena starts. Swaps end between 25 and 26, a
        // trial also has no coins, and PvP has none of the three.
        using var arena = new Arena(edit: save => GameRun.Reach(save, reached));
        (arena.Game.Rules.IsTrial, arena.Game.Rules.IsPvP) = (isTrial, isPvp);
        Factory.CreateCoins(1, Vector2.Zero, 1, arena.Play);
        Assert.Equal(coins, arena.Play.HaveItemOnScreen(GOLD));
        // A refused item comes back as null, while coins have to be looked for on the screen.
        Assert.Equal(heals, Factory.CreateRegenItem(Vector2.Zero) is not null);
        Assert.Equal(swaps, Factory.CreateShipItem(Vector2.Zero, 1) is not null);
    }
}
