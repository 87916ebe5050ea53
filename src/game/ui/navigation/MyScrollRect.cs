/*
 * Locks each drag to one axis, then scrolls itself or passes the moves to the scroll view and
 * pager found among its ancestors. Both sides hear of a drag's beginning and end, as its direction
 * isn't known at first. Either ancestor may be absent.
 */
namespace Quorvane;

/// <summary>A vertical list that hands sideways drags to the pager around it, which it finds by itself.</summary>
public sealed class MyScrollRect : ScrollView
{
    private ScrollView? parentScroll;
    private MySnapScroll? parentMySnapScroll;
    private bool isDragVertical;
    private bool isSetDirection;
    private Vector2 m_StartPos;

    /// <summary>Puts the content back where it was at first.</summary>
    public void ResetPostion()
    {
        StopMovement();
        Content.AnchoredPosition = m_StartPos;
    }

    public override void OnPotentialDrag(PointerEvent pointer)
    {
        base.OnPotentialDrag(pointer);
        parentScroll?.OnPotentialDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        parentScroll?.OnBeginDrag(pointer);
        parentMySnapScroll?.StartDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        // The first uneven move fixes the direction for the whole drag: (3, 8) makes it vertical,
        // and later sideways motion changes nothing.
        if (!isSetDirection && moved.X != moved.Y)
        {
            (isDragVertical, isSetDirection) = (moved.Y > moved.X, true);
        }

        if (isDragVertical)
        {
            base.OnDrag(pointer);
            return;
        }

        parentScroll?.OnDrag(pointer);
        parentMySnapScroll?.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        parentScroll?.OnEndDrag(pointer);
        parentMySnapScroll?.IsDragging = false;
        isSetDirection = false;
        // After a vertical drag the pager only has its flag cleared, so it keeps its page.
        if (!isDragVertical)
        {
            parentMySnapScroll?.StopDrag(pointer);
        }
    }

    protected override void OnCreate()
    {
        m_StartPos = Content.AnchoredPosition;
        // Starts from the parent so that the list can't find itself.
        parentScroll = Node.Parent?.GetInParents<ScrollView>();
        parentMySnapScroll = Node.GetInParents<MySnapScroll>();
    }
}
