/*
 * Fakes a turn in depth by scaling the width with a cosine: the width is 0 at 90 degrees and
 * mirrored at 180.
 */
namespace Quorvane;

/// <summary>Spins about the vertical axis, like a coin.</summary>
public sealed class Rotate : Component
{
    public float DegreesPerSecond = 100;

    private float _width;
    private float _angle;

    protected override void OnStart() => _width = Node.Scale.X;

    protected override void OnUpdate()
    {
        _angle += DegreesPerSecond * Clock.Delta;
        Node.Scale = Node.Scale with { X = _width * float.CosPi(_angle / 180) };
    }
}
