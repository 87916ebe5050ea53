namespace Quorvane;

/// <summary>A unit that keeps flying to a point low on the field under the strongest enemy.</summary>
public sealed class AutoFindEnemy : IngameObject
{
    public float Speed = 1;

    private Ticker _timeUD;
    private Vector2 _target = new(0, -4);

    protected override void OnUpdate()
    {
        if (_timeUD.Tick() && Player.Instance is { } player)
        {
            var x = PlayController?.FindStrongEnemy()?.Node.Position.X ?? Chance.Range(-2, 2);
            _target = player.MainFighter.PlayerMoving.Clamp(new Vector2(x, Chance.Range(-5, 0)));
        }

        Drone.Approach(Node, _target, Speed);
    }
}
