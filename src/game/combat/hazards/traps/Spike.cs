namespace Quorvane;

/// <summary>A blade that drifts along one edge of the screen and stabs across it.</summary>
public sealed class Spike : IngameObject
{
    private const float RetractedX = 4;
    private const float ExtendedX = 1.73f;
    private const float StrokeSeconds = 1;

    /// <summary>The drift along its up axis.</summary>
    public float MoveSpeed;

    /// <summary>The blade.</summary>
    public InGameTrap IngameTrap = null!;

    /// <summary>The blade stabs instead of standing still.</summary>
    public bool IsMove;

    /// <summary>The rest after a stab.</summary>
    public float TimeDelay = 0.2f;

    /// <summary>The rest before a stab.</summary>
    public float TimeDelayAttack = 0.5f;
    public float durationAttack = 1;

    /// <summary>Places the spike and sets its blade going.</summary>
    public void SetX(float x, bool isFlip)
    {
        Node.Scale = Node.Scale with { X = isFlip ? -1 : Node.Scale.X };
        Node.Position = Node.Position with { X = x };
        if (IsMove)
        {
            Tween.Sequence(this).Call(Retract).Wait(TimeDelayAttack + StrokeSeconds).Call(Stab).Wait(TimeDelay + StrokeSeconds).Repeat();
        }
    }

    protected override void OnUpdate() => Node.Advance(MoveSpeed * Clock.Delta);

    private void Retract() => IngameTrap.Node.MoveLocalXTo(RetractedX, StrokeSeconds).Recycled();

    private void Stab() => IngameTrap.Node.MoveLocalXTo(ExtendedX, durationAttack).Eased(Ease.OutQuart).Recycled();
}
