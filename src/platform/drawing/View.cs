/*
 * Draws a frame in two passes and lays out the interface in a separate walk. Draw clips the
 * painter to the camera's viewport, sorts the running renderers of the world tree by order and
 * draws them, then descends from each canvas with a brush that gathers fades and masks on the way.
 * Drawing does no layout, so Arrange has to come first for a frame to show fresh positions.
 */
namespace Quorvane.Platform;

/// <summary>Turns an engine's objects into a picture: the world through its camera, and the canvases over it.</summary>
public sealed class View
{
    private readonly Engine _engine;
    /// <summary>
    /// Keys ascend, so order -1 is drawn before 0; within one order, renderers keep tree order,
    /// parents before children.
    /// </summary>
    private readonly SortedList<int, List<Renderer>> _byOrder = [];

    internal View(Engine engine) => _engine = engine;

    /// <summary>The whole screen, in world units around the origin.</summary>
    public Rect Area => Rect.Around(Vector2.Zero, _engine.ScreenSize / Screen.PixelsPerUnit);

    internal Camera? Camera { get; set; }

    /// <summary>The running canvases, lowest first.</summary>
    internal List<Canvas> Canvases { get; } = [];

    public void Draw(IPainter painter)
    {
        _engine.MakeCurrent();
        var viewport = Camera?.Viewport ?? Rect.Unit;
        // Viewport fractions count from the lower left: on an area 7.2 wide starting at -3.6, a
        // viewport X of 0.25 begins at -1.8.
        var visible = Rect.Between(Area.Min + viewport.Min * Area.Size, Area.Min + viewport.Max * Area.Size);
        painter.Clip(visible);
        DrawWorld(new Brush(painter, Camera?.Node.Position ?? Vector2.Zero, 1, visible));
        painter.Clip(null);
        foreach (var canvas in Canvases)
        {
            DrawInterface(canvas.Node, new Brush(painter, Vector2.Zero, 1, Area));
        }
    }

    /// <summary>Lays the interface out now. It happens in every frame anyway, before the end-of-frame waits.</summary>
    public void Arrange()
    {
        for (var i = 0; i < Canvases.Count; i++)
        {
            _engine.Guard(Canvases[i], Canvases[i].Node, static node => Arrange(node));
        }
    }

    private static void Arrange(Node node)
    {
        // Children go before the node's own layouts, so a parent can build on sizes that its
        // children have just settled.
        foreach (var child in node.ChildList)
        {
            if (child.Active)
            {
                Arrange(child);
            }
        }

        foreach (var component in node.ComponentList)
        {
            if (component.IsRunning && component is IArranges layout)
            {
                layout.Arrange();
            }
        }
    }

    private static void DrawInterface(Node node, in Brush above)
    {
        // Nested fades multiply, so 0.5 inside 0.5 draws at 0.25; at zero the whole branch is
        // skipped.
        var brush = node.Get<FadeGroup>() is { Enabled: true } group ? above with { Alpha = above.Alpha * group.Alpha } : above;
        if (!node.Active || brush.Alpha <= 0)
        {
            return;
        }

        foreach (var component in node.ComponentList)
        {
            if (component is Renderer { IsRunning: true } renderer)
            {
                renderer.Draw(brush);
            }
        }

        var mask = node.Get<Mask>();
        if (mask is { Enabled: true })
        {
            // The mask narrows the clip only after the node's own renderers have drawn, so it cuts
            // the children and not the node itself.
            brush = brush with { Visible = brush.Visible.Intersect(mask.Element.WorldRect) };
            brush.Painter.Clip(brush.Visible);
        }

        foreach (var child in node.ChildList)
        {
            // A nested canvas has its own turn in Canvases while it runs; descending into it here
            // would draw it twice.
            if (child.Active && child.Get<Canvas>() is null)
            {
                DrawInterface(child, brush);
            }
        }

        if (mask is { Enabled: true })
        {
            brush.Painter.Clip(above.Visible);
        }
    }

    private void DrawWorld(in Brush brush)
    {
        Collect(_engine.World.Root);
        for (var i = 0; i < _byOrder.Count; i++)
        {
            var renderers = _byOrder.GetValueAtIndex(i);
            foreach (var renderer in renderers)
            {
                renderer.Draw(brush);
            }

            // Emptied lists stay under their keys for reuse; left full, they would draw their
            // renderers again next frame.
            renderers.Clear();
        }
    }

    private void Collect(Node node)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Renderer { IsRunning: true } renderer)
            {
                if (!_byOrder.TryGetValue(renderer.Order, out var renderers))
                {
                    _byOrder[renderer.Order] = renderers = [];
                }

                renderers.Add(renderer);
            }
        }

        foreach (var child in node.ChildList)
        {
            if (child.Active && child is not Element)
            {
                Collect(child);
            }
        }
    }
}
