namespace Quorvane;

/// <summary>Trails behind another object.</summary>
public sealed class FollowTheObject : Component
{
    /// <summary>The share of the way that it covers in each frame; below 0 it sits on the target.</summary>
    public float Smooth = 0.5f;
    public Node? Target;

    protected override void OnUpdate()
    {
        if (Target.Exists())
        {
            Node.Position = Smooth < 0 ? Target.Position : Vector2.Lerp(Node.Position, Target.Position, Math.Min(Smooth, 1));
        }
    }
}
