namespace Quorvane.Platform;

/// <summary>Shows the children of its content as pages in a row, and always comes to rest with one of them in its middle.</summary>
public sealed class HorizontalScrollSnap : ScrollView
{
    private const float SettleRate = 14;

    /// <summary>Reference pixels a second at which a short swipe still turns the page.</summary>
    private const float FlickSpeed = 400;

    /// <summary>The distance from the middle of one page to the next.</summary>
    public float ChildWidth = 240;

    private bool _isSettling;

    /// <summary>The view has come to rest on <see cref="CurrentPage"/>.</summary>
    public event Action? SelectionChanged;

    /// <summary>The page that it rests on, or is on its way to.</summary>
    public int CurrentPage { get; private set; }

    public IReadOnlyList<Node> Pages => Content.Children;

    public Node CurrentPageObject => Pages[CurrentPage];

    /// <summary>How far a page is to the right of the view's middle.</summary>
    public float OffsetOf(Node page) => Content.LocalPosition.X + page.LocalPosition.X - Element.Rect.Center.X;

    public void GoToPage(int page)
    {
        CurrentPage = Math.Clamp(page, 0, Pages.Count - 1);
        _isSettling = true;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        var nearest = (int)MathF.Round(-OffsetOf(Pages[0]) / ChildWidth);
        var flicked = nearest == CurrentPage && Math.Abs(Velocity.X) > FlickSpeed;
        GoToPage(flicked ? nearest - Math.Sign(Velocity.X) : nearest);
    }

    public override bool OnWheel(float notches)
    {
        GoToPage(CurrentPage - Math.Sign(notches));
        return true;
    }

    public override void Arrange()
    {
        var settles = _isSettling && !IsDragging;
        var offset = settles ? OffsetOf(CurrentPageObject) : 0;
        var arrives = settles && Math.Abs(offset) < 2;
        if (settles)
        {
            StopMovement();
            Content.LocalPosition -= new Vector2(arrives ? offset : offset * SettleRate * Clock.UnscaledDelta, 0);
        }

        base.Arrange();
        if (arrives)
        {
            _isSettling = false;
            SelectionChanged?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        (Horizontal, Vertical) = (true, false);
        var span = (Pages.Count - 1) * ChildWidth;
        Content.Size = Element.Size + new Vector2(span, 0);
        for (var i = 0; i < Pages.Count; i++)
        {
            Pages[i].LocalPosition = Content.Rect.Center + new Vector2(i * ChildWidth - span / 2, 0);
        }

        NormalizedPosition = Vector2.Zero;
    }
}
