namespace Quorvane;

/// <summary>The camera of a match.</summary>
public sealed class CameraController : Component
{
    public void Shake(float force) => Node.Require<MyShaker>().Shake(new MyShaker.Parameters { Force = force });
}
