namespace Quorvane.Dev;

/// <summary>What a player can see of a thing: whether anything of it is drawn, not wholly transparent, on the screen.</summary>
public static class Sight
{
    /// <summary>The screen, in world units.</summary>
    public static readonly Rect Screen = Rect.Around(Vector2.Zero, Platform.Screen.Reference / Platform.Screen.PixelsPerUnit);

    /// <summary>Whether the thing, or a part of it, shows at all.</summary>
    public static bool IsDrawn(Node node)
    {
        if (!node.ActiveInHierarchy)
        {
            return false;
        }

        if (node.Get<Renderer>() is { } renderer && Shows(renderer))
        {
            return true;
        }

        foreach (var child in node.Children)
        {
            if (IsDrawn(child))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a renderer of a shown object draws anything, however faint.</summary>
    public static bool Shows(Renderer renderer) => renderer is { IsRunning: true, Alpha: > 0 } && renderer switch
    {
        Sprite sprite => sprite.Picture is not null,
        Line line => line.HasPoints,
        _ => true,
    };
}
