/*
 * Runs the camera shake and the parallax background in an arena that is built anew for each test,
 * stepping the clock by hand and comparing node positions.
 */
namespace Quorvane.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void A_shake_stands_still_with_time_and_then_dies_away()
    {
        var shaker = _arena.Game.Find<MyShaker>();
        var home = shaker.Node.LocalPosition;
        shaker.Shake(force: 1, duration: 0.5f, damper: 0.98f);
        Clock.Scale = 0;
        _arena.Game.Step();
        var paused = shaker.Node.LocalPosition;
        // Thirty more frames at scale 0 must not move the node off its displaced spot.
        _arena.Game.Step(30);
        Assert.NotEqual(home, paused);
        Assert.Equal(paused, shaker.Node.LocalPosition);

        Clock.Scale = 1;
        _arena.Game.Wait(2);
        Assert.InRange(Vector2.Distance(home, shaker.Node.LocalPosition), 0, 0.001f);
    }

    [Fact]
    public void The_background_drifts_against_a_ship_that_was_swapped_in()
    {
        _arena.Player.ChangeShip(1);
        _arena.Ship.Node.Position = new Vector2(2, -3);
        _arena.Game.Wait(1);
        // The land moves a twentieth of the ship's offset the other way: x = 2 gives -0.1.
        Assert.Equal(-0.1f, _arena.Game.Find<ParallaxBackground>().Land!.Position.X, 0.001f);
    }
}
