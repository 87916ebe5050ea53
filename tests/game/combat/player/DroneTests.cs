/*
 * Checks drones inside a whole arena, by letting game time run and then reading positions, health
 * and life. Each test gets its drone from Bring, which summons one for the player by id and hands
 * back the player's current drone. xUnit builds a new instance of the class per test, so the arena
 * is fresh each time and Dispose ends it.
 */
namespace Quorvane.Tests;

public sealed class DroneTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void A_drone_fetches_coins_returns_to_the_ship_and_leaves_when_its_time_is_up()
    {
        var drone = Bring(0);
        GameController.PrefabController.CreateCoins(1, new Vector2(2.5f, 3), 1, _arena.Play);
        _arena.Game.Wait(8);
        Assert.Equal(1, _arena.Match.CoinColect);
        Assert.InRange(drone.Distance(_arena.Ship.Node.Position + new Vector2(-2, 1)), 0, 0.3f);
        _arena.Game.WaitUntil(() => !drone.IsAlive, seconds: 25);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void A_hunter_keeps_below_its_prey_and_sends_away_the_drone_before_it(int id)
    {
        // Tuple parts run left to right, so drone 0 is already out when the hunter arrives.
        var (first, hunter) = (Bring(0), Bring(id));
        // With the main guns off, they cannot be what hurts the prey.
        _arena.Ship.MainParts.ForEach(part => part.Node.Active = false);
        var prey = _arena.AddTarget(2, 4);
        _arena.Game.Wait(4);
        // The prey stands at (2, 4), so the hunter must hover three units below it.
        Assert.InRange(hunter.Distance(new Vector2(2, 1)), 0, 0.3f);
        Assert.True(prey.CurrentHearth < prey.MaxHearth && !first.IsAlive);
    }

    [Fact]
    public void A_drone_leaves_when_its_shield_is_used_up()
    {
        var drone = Bring(1);
        var shield = drone.PlayerShield!.Require<BulletproofShield>();
        // One point short of the full shield must leave the drone alive; the next single point
        // uses it up exactly.
        shield.OnHit(shield.Shield - 1);
        Assert.False(drone.IsDead);
        shield.OnHit(1);
        Assert.Equal((true, false), (drone.IsDead, shield.Node.Active));
    }

    private Drone Bring(int id)
    {
        _arena.Player.AppearDrone(id);
        return _arena.Player.Drone!;
    }
}
