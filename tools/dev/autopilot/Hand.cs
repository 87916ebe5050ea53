namespace Quorvane.Dev;

/// <summary>
/// The autopilot's only way to act: one pointer, which is no faster lifted than held, and lands a little beside each point that it
/// makes for, as a finger does.
/// </summary>
public sealed class Hand(PointerInput input, int seed)
{
    /// <summary>World units a second.</summary>
    public const float TopSpeed = 10;

    /// <summary>The spread of the miss on each axis; the miss is about 0.1 world units on average.</summary>
    public const float Unsteadiness = 0.08f;

    private readonly Random _random = new(seed);
    private Vector2? _aim;
    private Vector2 _miss;

    public Vector2 Position { get; private set; } = input.Position;
    public bool IsDown { get; private set; } = input.IsDown;

    /// <summary>Where the hand comes to rest on its way to the point that it makes for.</summary>
    public Vector2 Landing => (_aim ?? Position) + _miss;

    /// <summary>Whether the hand has come to rest where it meant to.</summary>
    public bool HasLanded => Position == Landing;

    /// <summary>One frame's move towards a point, or as near it as the hand lands.</summary>
    public void MoveTowards(Vector2 point)
    {
        if (point != _aim)
        {
            (_aim, _miss) = (point, new Vector2(Wobble(), Wobble()));
        }

        Position = Position.MovedTowards(Landing, TopSpeed * Clock.UnscaledDelta);
        if (IsDown)
        {
            input.Move(Position);
        }
    }

    public void Press()
    {
        IsDown = true;
        input.Press(Position);
    }

    public void Lift()
    {
        if (IsDown)
        {
            IsDown = false;
            input.Release(Position);
        }
    }

    /// <summary>A normally spread number, by the Box-Muller way.</summary>
    private float Wobble()
    {
        var (u, v) = (1 - _random.NextDouble(), _random.NextDouble());
        return Unsteadiness * (float)(Math.Sqrt(-2 * Math.Log(u)) * Math.Cos(2 * Math.PI * v));
    }
}
