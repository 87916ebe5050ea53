namespace Quorvane.Platform;

/// <summary>Makes its element's rectangle something to tap.</summary>
public class Button : Component, IWidget, IClickHandler
{
    /// <summary>When false, taps are swallowed.</summary>
    public bool Interactable = true;

    /// <summary>For a button that charges at once: the second tap of a double tap does not count.</summary>
    public bool IgnoresDoubleTap;

    public event Action? Clicked;

    /// <summary>The button's face: the image on its own element.</summary>
    public Image Image => Node.Require<Image>();

    public virtual void OnClick(PointerEvent pointer)
    {
        if (Interactable && !(IgnoresDoubleTap && Engine.Input.IsDoubleTap))
        {
            Clicked?.Invoke();
        }
    }
}
