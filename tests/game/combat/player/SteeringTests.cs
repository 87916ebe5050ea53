/*
 * Checks how touches steer the ship and set the speed of the fight. Tests press, move and lift
 * fingers through the game driver, then compare the ship's position, its animation or the global
 * Clock.Scale. ModeControl in the save picks between two ways of following the finger, so it has
 * to be set before the arena is built.
 */
namespace Quorvane.Tests;

public sealed class SteeringTests
{
    [Theory]
    [InlineData(1, 1, -1.6f)]
    [InlineData(0, 2, 2)]
    public void The_ship_follows_the_finger_in_either_mode_and_stays_on_the_screen(int mode, float x, float y)
    {
        using var arena = new Arena(edit: save => save.ModeControl = mode);
        arena.Game.Press(new Vector2(1, -1));
        // The finger travels (1, 2) in all. Mode 1 adds that to the ship's own place, from (0,
        // -3.6) to (1, -1.6); mode 0 brings the ship one unit above the finger, to (2, 2).
        arena.Game.MoveTo(new Vector2(2, 1));
        Assert.Equal("right", arena.Ship.PlayerMoving.Skeleton!.Animation);
        arena.Game.Wait(1);
        Assert.Equal(0, arena.Ship.Distance(new Vector2(x, y)), 0.01f);
        Assert.Equal("fly", arena.Ship.PlayerMoving.Skeleton.Animation);

        // A target far off the screen must leave the ship at the lowest corner of its borders.
        arena.Game.MoveTo(new Vector2(-20, -20));
        arena.Game.Wait(1);
        Assert.Equal(0, arena.Ship.Distance(arena.Ship.PlayerMoving.Borders.Rect.Min), 0.01f);
        Assert.True(arena.Ship.IsInsideCamera());
    }

    [Fact]
    public void Lifting_the_finger_slows_the_fight_except_in_PvP_and_a_button_leaves_time_alone()
    {
        using var arena = new Arena(new() { Core = PowerCore.Burst });
        arena.Game.Tap(Vector2.Zero);
        Assert.Equal(0.1f, Clock.Scale);
        // Time ran at 0.1 before this tap, so 1 afterwards means that the touch restored it and
        // lifting from a button did not slow it again.
        arena.Game.Tap(arena.Play.UIPlay.ButtonActivePowercore);
        Assert.Equal(1, Clock.Scale);
        arena.Game.Rules.IsPvP = true;
        arena.Game.Tap(Vector2.Zero);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_ship_swapped_in_under_a_lifted_finger_does_not_chase_a_tap_on_the_HUD()
    {
        // Mode 0 draws the ship to the finger itself, so a tap wrongly taken for steering would
        // move X away from 0.
        using var arena = new Arena(edit: save => save.ModeControl = 0);
        arena.Player.ChangeShip(1);
        arena.Game.Tap(arena.Play.UIPlay.ButtonActivePowercore);
        Assert.Equal(0, arena.Ship.Node.Position.X);
    }

    [Fact]
    public void A_second_finger_stops_the_steering()
    {
        using var arena = new Arena();
        arena.Game.Press(Vector2.Zero);
        arena.Game.Engine.Input.Press(Vector2.One, finger: 1);
        // The first finger still moves, but with two down the ship must stay where it is.
        arena.Game.MoveTo(new Vector2(2, 0));
        Assert.Equal(0, arena.Ship.Node.Position.X);
    }
}
