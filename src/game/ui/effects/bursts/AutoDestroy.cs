namespace Quorvane;

/// <summary>Destroys its object a while after it is shown.</summary>
public sealed class AutoDestroy : Component
{
    public float DestructionTime = 2;

    protected override void OnEnable() => RunAfter(Wait.Seconds(DestructionTime), Node.Destroy);
}
