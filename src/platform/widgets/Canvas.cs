namespace Quorvane.Platform;

/// <summary>Marks the components that need their object to be an <see cref="Element"/>.</summary>
public interface IWidget;

/// <summary>A widget that sizes or places elements once a frame, after those below it have done so.</summary>
public interface IArranges : IWidget
{
    void Arrange();
}

/// <summary>
/// The top of a tree of interface elements. It covers the screen and draws over the world. Inside another canvas it keeps its place
/// and only draws at its own order.
/// </summary>
public sealed class Canvas : Component, IWidget
{
    /// <summary>Higher canvases draw on top and get the pointer first.</summary>
    public int Order;

    protected override void OnCreate()
    {
        if (Node.Parent is not Platform.Element)
        {
            Node.SetScale(1 / Screen.PixelsPerUnit);
            Element.Size = Engine.ScreenSize;
        }
    }

    protected override void OnEnable()
    {
        var canvases = Engine.View.Canvases;
        canvases.Insert(canvases.FindLastIndex(canvas => canvas.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => Engine.View.Canvases.Remove(this);
}
