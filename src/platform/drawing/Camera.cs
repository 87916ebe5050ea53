namespace Quorvane.Platform;

/// <summary>Looks at the world from its object's position. The interface does not move with it.</summary>
public sealed class Camera : Component
{
    /// <summary>The part of the screen that shows the world, in fractions; the rest stays black.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public static Camera? Main => Engine.Current.View.Camera;

    /// <summary>The size of what it sees, in world units.</summary>
    public Vector2 ViewSize => Engine.ScreenSize * Viewport.Size / Screen.PixelsPerUnit;

    protected override void OnEnable() => Engine.View.Camera = this;

    protected override void OnDisable()
    {
        if (Engine.View.Camera == this)
        {
            Engine.View.Camera = null;
        }
    }
}
