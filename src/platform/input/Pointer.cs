namespace Quorvane.Platform;

/// <summary>The current engine's first finger, or its mouse.</summary>
public static class Pointer
{
    public static bool IsDown => Engine.Current.Input.IsDown;

    /// <summary>How many fingers touch the screen.</summary>
    public static int TouchCount => Engine.Current.Input.TouchCount;

    /// <summary>The point of the world under the finger.</summary>
    public static Vector2 WorldPosition => Engine.Current.Input.WorldPosition;

    public static bool IsOverInterface => Engine.Current.Input.ElementAt(Engine.Current.Input.Position) is not null;
}
