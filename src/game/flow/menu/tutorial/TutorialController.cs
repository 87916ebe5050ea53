namespace Quorvane;

/// <summary>Dims the screen, lifts one button above the dim and points at it until it is tapped.</summary>
public sealed class TutorialController : SlideDialog
{
    private const float ArrowLift = 75;

    public TextTalk TextTalk = null!;
    public Node GoArrow = null!;
    public Image ImageArrow = null!;
    public Node GirlTalk = null!;

    private string _text = "";
    private Button? _currentButton;

    // Keeps the button's place in the layout, and among its siblings, while it is away.
    private Element? _standIn;

    public void ShowTutorial(Button focusButton, string text, bool isGirlTalk)
    {
        // A button still lifted from an earlier call must go home first, since Lift overwrites the
        // fields that remember it.
        PutButtonBack();
        Show();
        // Blank while the dialog opens; OnShowComplete writes the text kept in _text.
        TextTalk.SetText("");
        _text = text;
        GoArrow.Position = focusButton.Node.Position;
        GoArrow.LocalPosition += new Vector2(0, ArrowLift);
        GoArrow.Active = true;
        GirlTalk.Active = isGirlTalk;
        Lift(focusButton);
    }

    public override void Hide()
    {
        base.Hide();
        GoArrow.Active = false;
        PutButtonBack();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _timeOpen = 0.3f;
        ImageArrow.Node.MoveLocalYTo(20, 0.5f).Yoyo();
    }

    protected override void OnShowComplete() => TextTalk.SetText(_text);

    protected override void OnUpdate()
    {
        if (_standIn is { IsAlive: false })
        {
            Hide();
        }
    }

    private static void TakePlace(Element element, Element of)
    {
        element.SetParent(of.Parent);
        // Counts the siblings in front: with two before it the index is 2, so the element lands in
        // that place and pushes the other one back.
        element.SetSiblingIndex(of.Parent!.Children.TakeWhile(sibling => sibling != of).Count());
        (element.Anchors, element.Pivot, element.Scale) = (of.Anchors, of.Pivot, of.Scale);
        (element.SizeDelta, element.AnchoredPosition) = (of.SizeDelta, of.AnchoredPosition);
    }

    private void Lift(Button button)
    {
        _currentButton = button;
        _standIn = (Element)Node.Create("StandIn", button.Node.Parent);
        TakePlace(_standIn, of: button.Element);
        button.Node.SetParent(Node, keepWorldPlace: true);
        button.Element.Size = _standIn.Size;
        button.Clicked += Hide;
        // The button has just joined the same parent and would otherwise be drawn over the arrow.
        GoArrow.BringToFront();
    }

    private void PutButtonBack()
    {
        // Undone for each Lift, or the button's later taps would go on calling Hide.
        _currentButton?.Clicked -= Hide;
        if (_standIn.Exists())
        {
            TakePlace(_currentButton!.Element, of: _standIn);
            _standIn.Destroy();
        }
        else
        {
            // Its place is gone, so the lifted button goes too instead of staying on the dialog;
            // with nothing lifted, this does nothing.
            _currentButton?.Node.Destroy();
        }

        (_currentButton, _standIn) = (null, null);
    }
}
