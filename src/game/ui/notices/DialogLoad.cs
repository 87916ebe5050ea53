namespace Quorvane;

/// <summary>The title picture that covers every scene switch, with a tip.</summary>
public sealed class DialogLoad : Popup
{
    private const float LogoRestY = -122;
    private const float WideOverhang = 220;

    public Label Text = null!;
    public Image Logo = null!;
    public Image ImageBackground = null!;

    private bool _isMoveLogo;

    /// <summary>Appears at once; when it is already up it keeps its tip.</summary>
    public override void Show()
    {
        Node.BringToFront();
        if (!Node.Active)
        {
            Text.Text = $"{TextData.TIP}: {Chance.Pick(TextData.TIPS)}";
        }

        Node.Active = true;
        if (!_isMoveLogo)
        {
            _isMoveLogo = true;
            Logo.Element.SlideTo(Logo.Element.AnchoredPosition with { Y = LogoRestY }, 0.5f).Eased(Ease.OutBack).Delay(0.2f);
        }
    }

    protected override void OnStart()
    {
        if (GameController.WidePhone)
        {
            ImageBackground.Element.SizeDelta = new(0, 2 * WideOverhang);
        }
    }
}
