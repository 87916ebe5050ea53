/*
 * Builds one repeating sequence of straight legs, which RoundImageEffectUI also uses for its
 * spark.
 */
namespace Quorvane;

/// <summary>Sends a runner along a row of waypoints, over and over.</summary>
public sealed class RoundImageEffect : Component
{
    public Node GoEffect = null!;
    public float Speed;
    public List<Node> ListPoints = null!;

    internal static void RunAlong(Node runner, List<Node> points, float speed)
    {
        // The list needs at least one point.
        runner.LocalPosition = points[0].LocalPosition;
        var laps = Tween.Sequence(runner).Repeat();
        foreach (var (from, to) in points.Zip(points.Skip(1), (a, b) => (a.LocalPosition, b.LocalPosition)))
        {
            // Time follows distance, keeping the pace even: 100 units at speed 50 take 2 seconds.
            // No leg joins the last point to the first.
            laps.Then(runner.MoveLocalTo(to, Vector2.Distance(from, to) / speed));
        }
    }

    protected override void OnStart() => RunAlong(GoEffect, ListPoints, Speed);
}
