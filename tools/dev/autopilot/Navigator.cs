namespace Quorvane.Dev;

/// <summary>Chooses where to fly: of a few short dashes, the one that is safest and ends nearest to what is wanted.</summary>
public sealed class Navigator
{
    private const float Horizon = 0.9f;
    private const float ShotSpeed = 14;
    private const float FiringRange = 3;

    /// <summary>A gap at which a threat begins to feel close: wide enough for a hand that lands a little off.</summary>
    private const float ComfortableGap = 0.65f;

    private const float HitCost = 120;
    private const float CloseCallCost = 9;
    private const float LargestRoundThing = 0.45f;
    private const float BoxStep = 0.04f;

    private static readonly Vector2 Station = new(0, -3.2f);

    private static readonly IReadOnlyList<Vector2> Dashes =
    [
        Vector2.Zero,
        .. from length in (float[])[0.25f, 0.6f, 1.2f, 2.2f]
           from heading in Enumerable.Range(0, 12)
           select Angles.Up(heading * 30) * length,
    ];

    private readonly List<Threat> _threats = [];
    private Vector2 _goal = Station;
    private Vector2 _destination = Station;

    /// <summary>The point to fly to from a position, on the strength of a glimpse that is carried forward to the present.</summary>
    public Vector2 Choose(Glimpse field, Vector2 from, float shipRadius, Rect area)
    {
        var age = (float)(Clock.Time - field.Time);
        _goal = Vector2.Clamp(ChooseGoal(field, age, from), area.Min, area.Max);
        _threats.Clear();
        foreach (var threat in field.Threats)
        {
            var shape = Simplified(threat.Shape) with { Center = threat.Shape.Center + threat.Velocity * age };
            if (shape.DistanceTo(from) < 3 + threat.Velocity.Length() * Horizon)
            {
                _threats.Add(threat with { Shape = shape });
            }
        }

        var options = Dashes.Select(dash => from + dash).Append(from.MovedTowards(_goal, 2.2f)).Append(_destination);
        return _destination = options.Select(point => Vector2.Clamp(point, area.Min, area.Max)).MinBy(to => Cost(from, to, shipRadius));
    }

    private static Shape Simplified(Shape shape) => shape.HalfSize.Length() is > 0 and < LargestRoundThing and var reach
        ? new Shape(shape.Center, reach * 0.85f, Vector2.Zero, Vector2.UnitX)
        : shape;

    /// <summary>The least distance, and its time, between the origin and a point that moves evenly for so long.</summary>
    private static (float Distance, float Time) Nearest(Vector2 position, Vector2 velocity, float seconds)
    {
        var time = Math.Clamp(-Vector2.Dot(position, velocity) / Math.Max(velocity.LengthSquared(), 1e-6f), 0, seconds);
        return ((position + velocity * time).Length(), time);
    }

    private static float Danger(float gap, float time)
    {
        var closeness = Math.Max(1 - gap / ComfortableGap, 0);
        var cost = (gap < 0.04f ? HitCost : 0) + CloseCallCost * closeness * closeness;
        return cost * (1.1f - time / Horizon);
    }

    private static float DangerOf(in Threat threat, Vector2 from, Vector2 to, float shipRadius)
    {
        var shape = threat.Shape;
        if (shape.HalfSize == Vector2.Zero)
        {
            var dashTime = Vector2.Distance(from, to) / Hand.TopSpeed;
            var onTheWay = Nearest(shape.Center - from, threat.Velocity - (to - from).Normalized() * Hand.TopSpeed, dashTime);
            var there = Nearest(shape.Center + threat.Velocity * dashTime - to, threat.Velocity, Horizon - dashTime);
            var reach = shape.Radius + shipRadius;
            return Danger(onTheWay.Distance - reach, onTheWay.Time) + Danger(there.Distance - reach, dashTime + there.Time);
        }

        var danger = 0f;
        for (var time = BoxStep; time < Horizon; time += BoxStep * (1 + 3 * time))
        {
            var ship = from.MovedTowards(to, Hand.TopSpeed * time);
            danger += Danger(shape.DistanceTo(ship - threat.Velocity * time) - shipRadius, time) / 2;
        }

        return danger;
    }

    private float Cost(Vector2 from, Vector2 to, float shipRadius)
    {
        var miss = to - _goal;
        var cost = Math.Abs(miss.X) + 0.6f * Math.Abs(miss.Y) + 0.05f * Vector2.Distance(from, to);
        foreach (var threat in _threats)
        {
            cost += threat.Weight * DangerOf(threat, from, to, shipRadius);
        }

        return cost;
    }

    /// <summary>The firing position or the pick-up worth the most for the way there; the last choice has a head start.</summary>
    private Vector2 ChooseGoal(Glimpse field, float age, Vector2 from)
    {
        var (goal, best) = (Station, 0f);

        // The more that flies, the further back it pays to stay.
        var range = FiringRange + Math.Clamp((field.Threats.Count - field.Targets.Count - 3) / 4f, 0, 4);
        foreach (var target in field.Targets)
        {
            var seen = target.Position + target.Velocity * age;
            var height = Math.Clamp(seen.Y - range, -5, 0.5f);
            var lead = Math.Max(seen.Y - from.Y, 0) / ShotSpeed;
            Consider(new Vector2(seen.X + target.Velocity.X * lead, height), seen.Y > from.Y - 1 ? target.Worth : target.Worth / 3);
        }

        foreach (var loot in field.Loot)
        {
            // Enemies come in at the top, too fast to dodge from close by.
            Consider(loot.Position, loot.Worth * (field.Targets.Count > 0 ? 0.4f : 1) * (loot.Position.Y > 4.8f ? 0.3f : 1));
        }

        return goal;

        void Consider(Vector2 point, float worth)
        {
            var appeal = worth / (2 + Vector2.Distance(from, point) + 0.3f * Vector2.Distance(_goal, point));
            (goal, best) = appeal > best ? (point, appeal) : (goal, best);
        }
    }
}
