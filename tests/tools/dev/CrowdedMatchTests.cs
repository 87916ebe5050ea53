/*
 * Checks that a crowded match is topped up to the wanted number of bullets in each frame.
 */
namespace Quorvane.Tests;

public sealed class CrowdedMatchTests : MatchTest
{
    [Fact]
    public void Keeps_as_many_bullets_in_flight_as_asked_with_the_enemies_own_fire_among_them()
    {
        using var match = new CrowdedMatch();
        var (fewest, most, mostFromEnemies) = (int.MaxValue, 0, 0);
        for (var frame = 0; frame < 240; frame++)
        {
            match.TopUp(500);
            var flying = Scenes.FindAll<Bullet>().Where(bullet => !bullet.IsDestroy).ToList();
            (fewest, most) = (Math.Min(fewest, flying.Count), Math.Max(most, flying.Count));
            // Scattered bullets count as hostile too, so they are subtracted to leave what the
            // enemies fired themselves.
            mostFromEnemies = Math.Max(mostFromEnemies, flying.Count(bullet => bullet.IsHostile) - match.Scattered);
            match.Game.Step();
        }

        Assert.Equal(500, fewest);
        Assert.InRange(most, 500, 600);
        Assert.InRange(mostFromEnemies, 100, 500);
    }
}
