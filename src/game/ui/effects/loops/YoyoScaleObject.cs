/*
 * Starts one back-and-forth scale tween and does no work per frame.
 */
namespace Quorvane;

/// <summary>Swells and shrinks.</summary>
public sealed class YoyoScaleObject : Component
{
    public float TimeScale;
    public float ScaleTo;

    protected override void OnStart() => Node.ScaleTo(ScaleTo, TimeScale).Yoyo();
}
