namespace Quorvane;

/// <summary>Removes its object a while after it is shown: a copy of the pool goes back to it, anything else is destroyed.</summary>
public sealed class AutoDestroy : Component
{
    public float DestructionTime = 2;

    private readonly Action _remove;

    public AutoDestroy() => _remove = () => DravoPool.Despawn(Node);

    protected override void OnEnable() => RunAfter(Wait.Seconds(DestructionTime), _remove);
}
