namespace Quorvane;

/// <summary>A dialog whose content slides in from one side and back out to it.</summary>
public class SlideDialog : Popup
{
    /// <summary>A button behind the content that closes the dialog.</summary>
    public Button? ButtonBackground;
    public DIALOG_TYPE DialogType;

    private Vector2? _origilPosition;

    public enum DIALOG_TYPE
    {
        TOP,
        BOT,
        LEFT,
        RIGHT,
    }

    private Vector2 RestPosition => _origilPosition ??= Group.AnchoredPosition;

    private Vector2 AwayPosition => RestPosition + DialogType switch
    {
        DIALOG_TYPE.TOP => new Vector2(0, Group.Height),
        DIALOG_TYPE.BOT => new Vector2(0, -Group.Height),
        DIALOG_TYPE.LEFT => new Vector2(-Group.Width, 0),
        _ => new Vector2(Group.Width, 0),
    };

    public override void Show()
    {
        // A closing slide that ended in this frame would hide the dialog again.
        Group.KillTweens();
        base.Show();
        Group.SetScale(1);
        Group.AnchoredPosition = AwayPosition;
    }

    public override void Hide()
    {
        // An opening that is still waiting for the end of this frame would slide the dialog back in.
        StopRoutines();
        Group.KillTweens();
        BackgroundBlur.KillTweens();
        BackgroundBlur.FadeTo(0, _timeOpen).Unscaled();
        Group.SlideTo(AwayPosition, _timeOpen).Unscaled().OnComplete(base.Hide);
    }

    protected override void OnStart() => ButtonBackground?.Clicked += Hide;

    protected override void TweenGroup(float delay)
    {
        Group.KillTweens();
        Group.SlideTo(RestPosition, _timeOpen).Unscaled();
    }
}
