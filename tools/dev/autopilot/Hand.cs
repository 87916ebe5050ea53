namespace Quorvane.Dev;

/// <summary>The autopilot's only way to act: one pointer, which is no faster lifted than held.</summary>
public sealed class Hand(PointerInput input)
{
    /// <summary>World units a second.</summary>
    public const float TopSpeed = 10;

    public Vector2 Position { get; private set; } = input.Position;
    public bool IsDown { get; private set; } = input.IsDown;

    /// <summary>One frame's move towards a point.</summary>
    public void MoveTowards(Vector2 point)
    {
        Position = Position.MovedTowards(point, TopSpeed * Clock.UnscaledDelta);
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
}
