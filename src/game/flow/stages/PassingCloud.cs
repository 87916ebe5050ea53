namespace Quorvane;

/// <summary>Drifts from where it is made, above the screen, to as far below it, and is gone.</summary>
public sealed class PassingCloud : Component
{
    public float Seconds = 4;

    protected override void OnStart() => Node.MoveYTo(-Node.Position.Y, Seconds).Eased(Ease.Linear).OnComplete(Node.Destroy);
}
