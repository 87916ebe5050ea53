namespace Quorvane.Platform;

/// <summary>The screen that the current engine lays out for. It keeps its shape for the whole run; the window only scales it.</summary>
public static class Screen
{
    public const float PixelsPerUnit = 100;

    /// <summary>Screens wider than this keep the reference height; narrower ones keep the reference width.</summary>
    public const float WideRatio = 0.57f;

    public static readonly Vector2 Reference = new(720, 1280);

    /// <summary>The resolution in pixels.</summary>
    public static Vector2 Pixels => Engine.Current.Setup.ScreenPixels;

    /// <summary>The size in reference pixels.</summary>
    public static Vector2 Size => Engine.Current.ScreenSize;

    /// <summary>The part of the screen that nothing covers, in pixels: all of a window.</summary>
    public static Rect SafeArea => Rect.Between(Vector2.Zero, Pixels);

    /// <summary>The size in reference pixels of a screen with that resolution.</summary>
    public static Vector2 Fit(Vector2 pixels) => pixels.X / pixels.Y > WideRatio
        ? new Vector2(pixels.X * Reference.Y / pixels.Y, Reference.Y)
        : new Vector2(Reference.X, pixels.Y * Reference.X / pixels.X);
}
