/*
 * Turns one random draw into at most one pick-up at a position. Drop reads the player's ship and
 * the match, Choose maps the draw to a kind, and Create has the prefab factory spawn it. What is
 * spawned joins the match's item list, from which the pick-up takes itself when it is removed.
 * Without a player or a play controller nothing is drawn.
 */
namespace Quorvane;

/// <summary>Chooses the pick-up that a successful drop roll leaves, by a draw and by what already lies on the field.</summary>
public static class DropTable
{
    private const int HealBelow = 20;
    private const int PowerUpBelow = 50;
    private const int AuraBelow = 70;
    private const int ShipBelow = 85;
    private const int Draws = 100;
    private const float HurtPercent = 80;
    private const int FullGauge = 6;

    public static void Drop(Vector2 position)
    {
        if (Player.Instance is not { } player || BaseController.PlayController is not { } match)
        {
            return;
        }

        var isTutorial = Preference.Data.IsFirstTimeOpen;
        var ship = player.MainFighter;
        // During the first-time tutorial the draw stops at 69, so the ship and escort bands are
        // out of reach.
        var draw = Chance.Range(0, isTutorial ? AuraBelow : Draws);
        var kind = Choose(draw, ship.GetCurrentHpPercentage(), ship.GetCurrentBooster(), isTutorial, match.IsItemOnScreen);
        // The factory can refuse a kind, such as healing in PvP, and then nothing joins the list.
        if (Create(kind, position, player) is { } item)
        {
            match.ListItem.Add(item);
        }
    }

    /// <summary>The kind that a draw from 0 to 99 gives, or null for nothing.</summary>
    public static ItemType? Choose(int draw, float hpPercent, int gauge, bool isTutorial, Func<ItemType, bool> isOnScreen)
    {
        // Arms are tried in order, and a failed condition falls to the next: draw 10 at 80 percent
        // HP gives a power-up, and draw 75 with a ship item out but no escort tries the escort.
        return draw switch
        {
            < HealBelow when hpPercent < HurtPercent => ItemType.REGEN,
            < PowerUpBelow => isTutorial && gauge >= FullGauge ? ItemType.AURA : ItemType.POWER_UP,
            < AuraBelow => isOnScreen(ItemType.AURA) ? ItemType.POWER_UP : ItemType.AURA,
            < ShipBelow when !isOnScreen(ItemType.SHIP) => Swap(ItemType.SHIP),
            _ when !isOnScreen(ItemType.TINY_SHIP) => Swap(ItemType.TINY_SHIP),
            _ when !isOnScreen(ItemType.SHIP) => Swap(ItemType.SHIP),
            _ => isOnScreen(ItemType.DRONE) ? ItemType.POWER_UP : null,
        };

        // An empty gauge turns the swap into a power-up.
        ItemType Swap(ItemType part) => gauge <= 0 ? ItemType.POWER_UP : part;
    }

    private static ItemObject? Create(ItemType? kind, Vector2 position, Player player)
    {
        var (factory, rules) = (GameController.PrefabController, DataManager.Instance);
        return kind switch
        {
            ItemType.REGEN => factory.CreateRegenItem(position),
            ItemType.POWER_UP => factory.CreatePowerUp(position, isMove: true),
            ItemType.AURA => factory.CreateAuraItem(position),
            ItemType.SHIP => factory.CreateShipItem(position, rules.RandomShipItemExcept(player.CurrentShip)),
            ItemType.TINY_SHIP => factory.CreateTinyShipItem(position, rules.RandomTinyShipItemExcept(player.CurrentTinyShip)),
            _ => null,
        };
    }
}
