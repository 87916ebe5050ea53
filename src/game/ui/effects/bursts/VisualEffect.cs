namespace Quorvane;

/// <summary>A one-off effect that removes itself when it has played.</summary>
public sealed class VisualEffect : Component
{
    public float destructionTime;

    protected override void OnEnable() => RunAfter(Wait.Seconds(destructionTime), Node.Destroy);
}
