namespace Quorvane.Desktop;

/// <summary>Where the game's view lies in a window: as large as fits, in the middle, between bars.</summary>
public readonly struct Viewport
{
    /// <summary>Fits a view, measured in world units, into a window, measured in pixels.</summary>
    public Viewport(Vector2 view, Vector2 window)
    {
        PixelsPerUnit = MathF.Min(window.X / view.X, window.Y / view.Y);
        var size = Vector2.Round(view * PixelsPerUnit);
        Area = new Rect(MathF.Floor((window.X - size.X) / 2), MathF.Floor((window.Y - size.Y) / 2), size.X, size.Y);
        ToWindow = Matrix3x2.CreateScale(size.X / view.X, -size.Y / view.Y) * Matrix3x2.CreateTranslation(Area.Center);
    }

    /// <summary>The view in window pixels, y down.</summary>
    public Rect Area { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Window pixels to a reference pixel.</summary>
    public float Scale => PixelsPerUnit / Screen.PixelsPerUnit;

    public Matrix3x2 ToWindow { get; }

    public Vector2 ToView(Vector2 pixel) => (pixel - Area.Center) / new Vector2(ToWindow.M11, ToWindow.M22);
}
