namespace Quorvane;

/// <summary>Turns a turret's underside towards the player's ship.</summary>
public sealed class RotateFollowTarget : Component
{
    private const float SearchSeconds = 1;

    /// <summary>The share of the remaining turn that it makes per second.</summary>
    public float RotateSpeed = 2;

    private Node? _target;
    private float _time;

    public void SetTarget(Node? target) => _target = target;

    protected override void OnStart() => FindShip();

    protected override void OnUpdate()
    {
        if (_target.Exists())
        {
            Node.FaceDownTowards(_target.Position, RotateSpeed * Clock.Delta);
            return;
        }

        _time += Clock.Delta;
        if (_time >= SearchSeconds)
        {
            _time = 0;
            FindShip();
        }
    }

    private void FindShip() => SetTarget(Scenes.Find<MainFighter>()?.Node);
}
