/*
 * Sets the begin angle at once, so the node holds it through the delay before the swing to the end
 * angle.
 */
namespace Quorvane;

/// <summary>Rocks between two angles.</summary>
public sealed class YoyoRotateObject : Component
{
    public float TimeDelay;
    public float TimeRotate;
    public float BeginAngle;
    public float EndAngle;

    protected override void OnStart()
    {
        Node.LocalRotation = BeginAngle;
        Node.RotateTo(EndAngle, TimeRotate).Delay(TimeDelay).Yoyo();
    }
}
