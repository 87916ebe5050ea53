namespace Quorvane;

/// <summary>Keeps the play camera's view at 9:16 on any screen, and shakes it.</summary>
public sealed class CameraController : Component
{
    private const float Aspect = GameController.SCREEN_GRAPHIC_WIDTH / GameController.SCREEN_GRAPHIC_HEIGHT;

    public MyShaker MyShaker = null!;
    public MyShaker.Parameters ShakerParameters = new();

    /// <summary>The view's width in world units.</summary>
    public float Width { get; private set; }

    /// <summary>The view's height in world units.</summary>
    public float Height { get; private set; }

    public void Shake(float force)
    {
        ShakerParameters.Force = force;
        MyShaker.Shake(ShakerParameters);
    }

    // At creation, so that the start hooks of the craft already measure the fitted view.
    protected override void OnCreate()
    {
        var camera = Node.Require<Camera>();
        var ratio = Screen.Pixels.X / Screen.Pixels.Y / Aspect;
        camera.Viewport = Rect.Around(Rect.Unit.Center, ratio < 1 ? new Vector2(1, ratio) : new Vector2(1 / ratio, 1));
        (Width, Height) = (camera.ViewSize.X, camera.ViewSize.Y);
    }
}
