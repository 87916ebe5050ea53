namespace Quorvane;

/// <summary>Turns a turret's underside towards the player's ship.</summary>
public sealed class RotateFollowTarget : Component
{
    /// <summary>The share of the remaining turn that it makes per second.</summary>
    public float RotateSpeed = 2;

    private Node? _target;
    private Ticker _time;

    public void SetTarget(Node? target) => _target = target;

    protected override void OnStart() => FindShip();

    protected override void OnUpdate()
    {
        if (_target.Exists())
        {
            Node.FaceDownTowards(_target.Position, RotateSpeed * Clock.Delta);
        }
        else if (_time.Tick())
        {
            FindShip();
        }
    }

    private void FindShip() => SetTarget(Player.Instance?.MainFighter.Node);
}
