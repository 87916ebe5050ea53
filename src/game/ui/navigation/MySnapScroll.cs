/*
 * Keeps the index of a target page and eases the content towards it in each frame without a drag.
 * Swipes and the wheel only change that index; OnUpdate does the gliding. Init must run first,
 * since it fills the page positions that both dragging and gliding read.
 */
namespace Quorvane;

/// <summary>Lays pages side by side in its scroll view, and glides to the next after a swipe or a turn of the wheel.</summary>
public sealed class MySnapScroll : Component, IDragHandler, IWheelHandler
{
    private const float SnapRate = 8;
    private const float SwipeUnitsAcross = 159;
    private const float ShortestSwipe = 15;
    private const float WheelRestSeconds = 0.3f;

    public Element ContentPanel = null!;
    public Element[] Tabs = null!;

    /// <summary>The page to snap to.</summary>
    public int MinTabIndex = 2;

    private ScreenManager.CallBack? _callBack;
    private float[] _tabsPos = [];
    private Vector2 _startPos;
    private double _wheelRestsUntil;

    public bool IsDragging { get; set; }

    private float ContentX
    {
        get => ContentPanel.AnchoredPosition.X;
        set => ContentPanel.AnchoredPosition = ContentPanel.AnchoredPosition with { X = value };
    }

    /// <summary>Sets what runs at the end of every swipe.</summary>
    public void SetFocusCallBack(ScreenManager.CallBack callBack) => _callBack = callBack;

    public void SetMixTabIndex(int index) => MinTabIndex = index;

    public void StartDrag(PointerEvent pointer)
    {
        IsDragging = true;
        _startPos = pointer.ScreenPosition;
    }

    public void OnDrag(PointerEvent pointer) => ContentX = Math.Clamp(ContentX, _tabsPos[0], _tabsPos[^1]);

    public void StopDrag(PointerEvent pointer)
    {
        // Measured as a share of the screen's width, so the threshold suits any resolution: at
        // 1080 pixels a page turns from about 102 pixels. Moving the finger left gives a positive
        // swipe, to the next page.
        var swipe = (_startPos.X - pointer.ScreenPosition.X) * SwipeUnitsAcross / Screen.Pixels.X;
        Turn(Math.Abs(swipe) > ShortestSwipe ? Math.Sign(swipe) : 0);
        IsDragging = false;
    }

    public bool OnWheel(float notches)
    {
        // One flick of a wheel or a touchpad is many events, and should turn one page.
        if (Clock.UnscaledTime >= _wheelRestsUntil)
        {
            _wheelRestsUntil = Clock.UnscaledTime + WheelRestSeconds;
            Turn(-Math.Sign(notches));
        }

        return true;
    }

    void IDragHandler.OnPotentialDrag(PointerEvent pointer) => _startPos = pointer.ScreenPosition;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => StartDrag(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => StopDrag(pointer);

    protected override void OnStart() => Init(GameController.TrulySizeScreen.X);

    /// <summary>
    /// A drag cut short by disabling would otherwise leave the flag set and block the glide.
    /// </summary>
    protected override void OnDisable() => IsDragging = false;

    protected override void OnUpdate()
    {
        if (!IsDragging)
        {
            // The content moves opposite to the page's position, hence the minus. The cap at 1
            // keeps a long frame from overshooting.
            ContentX = float.Lerp(ContentX, -_tabsPos[MinTabIndex], Math.Min(Clock.Delta * SnapRate, 1));
        }
    }

    private void Init(float pageWidth)
    {
        // Centres the middle page: five pages 100 wide lie at -200, -100, 0, 100 and 200.
        _tabsPos = Utilss.Fill(Tabs.Length, index => pageWidth * (index - Tabs.Length / 2));
        ContentPanel.Width = pageWidth * Tabs.Length;
        foreach (var (page, x) in Tabs.Zip(_tabsPos))
        {
            page.Width = pageWidth;
            page.AnchoredPosition = new Vector2(x, 0);
        }
    }

    private void Turn(int pages)
    {
        // Stops at the first and last page. The callback runs even if the page stays the same, as
        // after too short a swipe.
        MinTabIndex = Math.Clamp(MinTabIndex + pages, 0, Tabs.Length - 1);
        _callBack?.Invoke();
    }
}
