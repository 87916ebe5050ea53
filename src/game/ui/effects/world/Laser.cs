namespace Quorvane;

/// <summary>Keeps a line stretched between two objects.</summary>
public sealed class Laser : Component
{
    public Line LineRenderer = null!;
    public Node Begin = null!;
    public Node End = null!;

    protected override void OnUpdate() => LineRenderer.SetPoints(Begin.Position, End.Position);
}
