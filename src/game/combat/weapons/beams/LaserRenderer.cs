/*
 * Redraws a line from LaserStart to LaserHit every frame without any hit test; its width is set
 * once at the start, and enabling it clears the line.
 */
namespace Quorvane;

/// <summary>A harmless beam between two objects.</summary>
public sealed class LaserRenderer : Component
{
    public Line BeamLine = null!;
    public Node LaserHit = null!;
    public Node LaserStart = null!;
    public float LaserSize = 0.3f;

    protected override void OnEnable() => BeamLine.Clear();

    protected override void OnStart() => BeamLine.Width = LaserSize;

    protected override void OnUpdate()
    {
        BeamLine.Enabled = true;
        BeamLine.Stream(LaserStart, LaserHit);
    }
}
