/*
 * Shows each ship, core and drone in an arena of its own, and the pick-ups and boosters in one
 * each. Every shot goes through Of, which builds the arena from a MatchSetup, places three
 * targets, runs the shot's own action and returns the game to be pictured. Ids count from 0, the
 * names of the shots from 1.
 */
namespace Quorvane.Dev;

/// <summary>Every ship with the escort of its number in full cry, the cores' skills, the drones and the pick-ups.</summary>
public sealed class CraftShots : IShotSet
{
    public bool ShowsInterface => false;

    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, MyConst.MAX_SHIP).Select(id => Of($"Ship{id + 1}", Veteran(id), arena =>
        {
            arena.Ship.SetCurrentBooster(4);
            arena.Ship.UpdateUI();
            arena.Game.Wait(3);
        })),
        .. Enumerable.Range(0, PowerCore.Armour).Select(id => Of($"Core{id + 1}", new() { Core = id }, arena =>
        {
            arena.Ship.OnHit(50);
            arena.Game.Wait(1);
            arena.Game.Tap(arena.Play.UIPlay.ButtonActivePowercore);
        })),
        .. Enumerable.Range(0, MyConst.MAX_DRONE).Select(id => Of($"Drone{id + 1}", new(), arena =>
        {
            arena.Player.AppearDrone(id);
            arena.Game.Wait(2.25f);
        })),
        Of("PickUps", new(), ShowPickUps),
        Of("Boosters", new() { Boosters = [BoosterType.MAGNET] }, arena =>
        {
            arena.Player.ExcAuraItem();
            arena.Game.Wait(1.6f);
            // Shield and clearing come after the wait, so the picture catches them a quarter of a
            // second old, while the aura has had 1.85 seconds.
            arena.Player.Shield.ActiveShield();
            arena.Player.ActiveClearEnemy();
        }),
    ];

    /// <summary>
    /// The level goes up in three steps, so neighbouring ships differ and none is below
    /// Player.SkillLevel: ship 0 gets that level, ship 1 gets 30 more, ship 2 gets 60 more and ship
    /// 3 starts over.
    /// </summary>
    private static MatchSetup Veteran(int id) => new() { Ship = id, Escort = id, Level = Player.SkillLevel + id % 3 * 30 };

    private static Shot Of(string name, MatchSetup match, Action<Arena> act) => new(name, setup =>
    {
        var arena = new Arena(match, setup: setup);
        // The targets have to stand before act runs: ShowPickUps stuns the first enemy in the list
        // and would throw on an empty one.
        foreach (var (x, y) in ((float, float)[])[(-2.2f, 3), (0, 4.2f), (2, 2.4f)])
        {
            var sprite = arena.AddTarget(x, y, type: CharacterType.ENEMY_SMALL).Node.Add<Sprite>();
            sprite.Picture = Assets.Picture("enemies/raider");
        }

        // The wait below adds to those in act, so a drone is pictured after 2.5 seconds.
        act(arena);
        arena.Game.Wait(0.25f);
        return arena.Game;
    });

    private static void ShowPickUps(Arena arena)
    {
        var factory = GameController.PrefabController;
        factory.CreatePowerUp(new Vector2(-2.2f, 0.6f), isMove: false);
        factory.CreateAuraItem(new Vector2(-1, 0.6f));
        factory.CreateRegenItem(new Vector2(1, 0.6f));
        factory.CreateShipItem(new Vector2(-2.5f, -1), 1);
        factory.CreateTinyShipItem(new Vector2(2.5f, -1), 1);
        factory.CreateDroneItem(new Vector2(2.5f, 0.8f), 1);
        factory.CreateCoins(8, new Vector2(-2.2f, -3), 8, arena.Play);
        arena.Play.ListEnemy.OfType<Enemy>().First().SetStun(3);
        // The explosions are spawned only after this wait, so they are still young in the picture.
        arena.Game.Wait(0.5f);
        Assets.Template("effects/explosion-small").Spawn(new Vector2(-1.2f, -1.2f));
        Assets.Template("effects/explosion-medium").Spawn(new Vector2(2.2f, -3));
        Assets.Template("effects/explosion-large").Spawn(new Vector2(1, 3));
    }
}
