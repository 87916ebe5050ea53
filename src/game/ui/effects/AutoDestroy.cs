namespace Quorvane;

/// <summary>Destroys its object a while after it is shown.</summary>
public sealed class AutoDestroy : Component
{
    public float DestructionTime = 2;

    protected override void OnEnable() => RunAfter(Wait.Seconds(DestructionTime), Node.Destroy);
}

/// <summary>A one-off effect that removes itself when it has played.</summary>
public sealed class VisualEffect : Component
{
    public float destructionTime;

    protected override void OnEnable() => RunAfter(Wait.Seconds(destructionTime), Node.Destroy);
}
