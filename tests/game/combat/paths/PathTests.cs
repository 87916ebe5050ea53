/*
 * Checks the sampling of paths and the way enemies follow them. Spline.CreatePoints is tested on
 * its own, and the flights go through Fly, which gives an enemy a mover and a path as a wave line
 * would. Stride turns one frame of movement into a speed.
 */
namespace Quorvane.Tests;

public sealed class PathTests : RangeTest
{
    /// <summary>
    /// The first point is repeated at the end, which makes the path closed.
    /// </summary>
    private static readonly Vector2[] Square = [new(1, 5), new(3, 5), new(3, 3), new(1, 3), new(1, 5)];

    [Fact]
    public void Samples_start_just_past_the_first_point_end_on_the_last_and_join_a_closed_path_smoothly()
    {
        var line = Spline.CreatePoints([new(0, 0), new(4, 0)]);
        // Four units give 40 samples, 0.1 apart. The start itself is left out, so the first sample
        // is at 0.1.
        Assert.Equal((40, new Vector2(4, 0)), (line.Length, line[^1]));
        Assert.Equal(0.1f, line[0].X, 0.001f);

        var loop = Spline.CreatePoints(Square);
        // Compares the heading into the closing point with the heading out of it. The turn there
        // may be 20 degrees at most.
        Assert.InRange(Angles.Delta(Angles.Of(loop[^1] - loop[^2]), Angles.Of(loop[0] - loop[^1])), -20, 20);
    }

    /// <summary>
    /// An enemy turned by its path vanishes at the last point, at a height of 1. The others fly on
    /// down to -8.
    /// </summary>
    [Theory]
    [InlineData(false, false, -8)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, -8)]
    public void An_enemy_leaves_unscored_at_the_end_of_its_path(bool byRotation, bool isFlipped, float lastY)
    {
        var enemy = Fly(new WaveLine { RotationByPath = byRotation }, [new(1, 6), new(2, 3), new(2, 1)], isFlipped);
        Game.WaitUntil(() => !enemy.IsAlive, 10);
        Assert.InRange(Vector2.Distance(new Vector2(isFlipped ? -2 : 2, lastY), enemy.Node.Position), 0, 0.3f);
        Assert.Equal((0, 0), (Arena.Play.ListEnemy.Count, Arena.Match.EnemyDestroy));
    }

    [Fact]
    public void A_looping_enemy_hurries_in_and_never_flies_its_entry_again()
    {
        var enemy = Fly(new WaveLine { Loop = true, FastInStart = true }, [new(1, 9), .. Square]);
        Game.Step(2);
        var speed = enemy.CharacterInfo.Speed;
        Assert.Equal(2 * speed, Stride(enemy), 0.01f);
        Game.Wait(1);
        Assert.Equal(speed, Stride(enemy), 0.01f);
        for (var frame = 0; frame < 600; frame++)
        {
            Game.Step();
            // The square spans heights 3 to 5, and the curve may swing out by a little. A return
            // to the entry at 9 would break the range at once.
            Assert.InRange(enemy.Node.Position.Y, 2.5f, 6.5f);
        }
    }

    /// <summary>
    /// Advances the game by one frame, so measuring also moves the enemy.
    /// </summary>
    private float Stride(Enemy enemy)
    {
        var from = enemy.Node.Position;
        Game.Step();
        return Vector2.Distance(from, enemy.Node.Position) * Clock.FramesPerSecond;
    }

    private Enemy Fly(WaveLine line, Vector2[] points, bool isFlipped = false)
    {
        var enemy = AddEnemy("cutlass", 0, 9);
        line.AddMover(enemy).SetPath(points, isFlipped, Vector2.Zero);
        return enemy;
    }
}
