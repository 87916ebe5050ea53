using SDL;

namespace Quorvane.Desktop;

/// <summary>The engine's rectangles in SDL's forms.</summary>
public static class SdlRects
{
    /// <summary>The rectangle with its sides on the nearest whole pixels.</summary>
    public static SDL_Rect ToSdl(this Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        return new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
    }
}
