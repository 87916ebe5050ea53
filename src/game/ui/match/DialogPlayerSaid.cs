namespace Quorvane;

/// <summary>A line typed beside the portrait of the pilot or of the guide. Whoever shows it also hides it.</summary>
public sealed class DialogPlayerSaid : SlideDialog
{
    private const float EndLineOpacity = 0.9f;

    public Image ImageCharacter = null!;
    public Image ImageNPC = null!;
    public TextTalk TextTalk = null!;
    public Button ButtonSkip = null!;

    private string _text = "";
    private Color _blurColor2;
    private ScreenManager.CallBack? _callBack;

    /// <summary>Slides in and types a line. With a <paramref name="callBack"/> there is a skip button that runs it.</summary>
    public void Show(ScreenManager.CallBack? callBack, string text, bool isNPC, bool isEnd, bool isBlur)
    {
        // The first showing runs the creation hook, which must read the backdrop's colour before this line changes it.
        Node.Active = true;
        TextTalk.SetText("");
        _text = text;
        ImageCharacter.Picture = Pilot.Portrait;
        ImageCharacter.Node.Active = !isNPC;
        ImageNPC.Node.Active = isNPC;
        _blurColor = isEnd ? _blurColor2.WithAlpha(EndLineOpacity) : _blurColor2;
        BackgroundBlur.Node.Active = isBlur;
        _callBack = callBack;
        ButtonSkip.Node.Active = false;
        Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _blurColor2 = _blurColor;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _timeOpen = 0.3f;
        ButtonSkip.Clicked += () => _callBack?.Invoke();
    }

    protected override void OnShowComplete()
    {
        TextTalk.SetText(_text);
        ButtonSkip.Node.Active = _callBack is not null;
    }
}
