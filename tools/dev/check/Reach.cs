/*
 * Samples a wave's path, shifts it for each member of a formation, and measures how long each
 * enemy stays where it can be shot. Each flight yields its first problem or null, and equal
 * messages are merged. An engine must be current, as the play area comes from the player's
 * template.
 */
namespace Quorvane.Dev;

/// <summary>Follows a wave's enemies along their path to see whether the player gets a fair chance at each.</summary>
public static class Reach
{
    private const float LeastSeconds = 1.5f;
    private const float Stride = 0.1f;

    /// <summary>The lowest that an enemy can be and still have the ship below it.</summary>
    private const float LowestTarget = -5;

    public static IEnumerable<string> Problems(EnemyWaves wave, Vector2[] points)
    {
        var area = PlayArea();
        var samples = Spline.CreatePoints(points);
        // A member keeps its distance from the path's start: at (2, 7) with a start of (1, 6), it
        // flies the path shifted by (1, 1).
        var flights = wave.Sample.Get<GroupOfEnemies>()?.Members.Select(member => (Enemy: member, Offset: member.Node.Position - points[0]))
            ?? [(wave.Sample.Require<Enemy>(), Vector2.Zero)];
        return flights.Select(flight => ProblemOf(wave.Line!, [.. samples.Select(it => it + flight.Offset)], flight.Enemy, area))
            .OfType<string>().Distinct().Select(problem => $"{wave.EnemyPrefab} on {wave.TempWave} {problem}");
    }

    private static string? ProblemOf(WaveLine line, Vector2[] samples, Enemy enemy, Rect area)
    {
        var speed = enemy.CharacterInfo.Speed;
        var field = Rect.Between(area.Min with { Y = LowestTarget }, area.Max);
        if (speed <= 0)
        {
            return "has no speed";
        }

        // A looping enemy comes round again, so one sample within reach is enough and no time is
        // measured.
        if (line.Loop)
        {
            return samples[FollowThePath.LoopStart..].Any(field.Contains) ? null : "circles out of reach, so the stage never ends";
        }

        if (line.RotationByPath && area.Contains(samples[^1]))
        {
            return "vanishes inside the play area";
        }

        // An enemy not turned by its path is followed straight down from the path's end to the
        // area's Y.
        var way = line.RotationByPath ? samples : [.. samples, samples[^1] with { Y = Math.Min(samples[^1].Y, area.Y) }];
        // With 6 units inside at speed 5 this gives 1.2 s, which is too short.
        var seconds = way.Zip(way.Skip(1)).Sum(leg => LengthInside(field, leg.First, leg.Second)) / speed;
        return seconds < LeastSeconds ? $"can be shot for only {seconds:0.0} s" : null;
    }

    private static float LengthInside(Rect area, Vector2 from, Vector2 to)
    {
        // The added 1 keeps a leg of no length from dividing by zero.
        var steps = (int)(Vector2.Distance(from, to) / Stride) + 1;
        var inside = Enumerable.Range(0, steps).Count(i => area.Contains(Vector2.Lerp(from, to, (float)i / steps)));
        return Vector2.Distance(from, to) * inside / steps;
    }

    private static Rect PlayArea() => Engine.Current.State(() =>
    {
        var borders = Assets.Template("player/player").Inspect().Require<Player>().MainFighter.PlayerMoving.RealBorders;
        borders.Fit(Screen.Reference / Screen.PixelsPerUnit);
        return borders;
    }).Rect;
}
