namespace Quorvane.Platform;

/// <summary>Where the finger is and where it went down, in world units from the middle of the screen.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition)
{
    /// <summary>The finger's place in pixels from the screen's lower left corner.</summary>
    public Vector2 ScreenPosition => (Position * Screen.PixelsPerUnit / Screen.Size + new Vector2(0.5f)) * Screen.Pixels;
}

/// <summary>A component whose element takes the pointer. An event goes to the nearest handler at or above the element hit.</summary>
public interface IPointerHandler;

/// <summary>Hears the finger go down and come up. In the world, its object needs a collider under the finger.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press is over, wherever the finger is now, or has turned into a drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>The finger went down, and may or may not start to drag.</summary>
    void OnPotentialDrag(PointerEvent pointer);

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches away from the player are positive. False passes the turn on to the next handler above.</summary>
    bool OnWheel(float notches);
}
