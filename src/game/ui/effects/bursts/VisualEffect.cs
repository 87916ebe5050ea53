namespace Quorvane;

/// <summary>A one-off effect that removes itself when it has played, back to the pool if it came from there.</summary>
public sealed class VisualEffect : Component
{
    public float destructionTime;

    private readonly Action _remove;

    public VisualEffect() => _remove = () => DravoPool.Despawn(Node);

    protected override void OnEnable() => RunAfter(Wait.Seconds(destructionTime), _remove);
}
