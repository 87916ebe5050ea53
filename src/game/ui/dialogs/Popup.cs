namespace Quorvane;

/// <summary>The base of every dialog: a backdrop that fades in and a content that grows from the middle, whatever the time scale.</summary>
public class Popup : BaseController
{
    private const float OpeningScale = 0.7f;

    public Element Group = null!;
    public Image BackgroundBlur = null!;

    [Authored]
    protected float _timeOpen = 0.2f;

    protected Color _blurColor;

    public bool IsShown => Node.ActiveInHierarchy;

    /// <summary>Brings the dialog to the front and opens it.</summary>
    public virtual void Show()
    {
        Node.BringToFront();
        Node.Active = true;
        BackgroundBlur.Color = _blurColor.WithAlpha(0);
        Group.SetScale(OpeningScale);
        RunAfter(Wait.EndOfFrame, () =>
        {
            ShowEffect();
            OnLoadComplete();
        });
    }

    public virtual void Hide() => Node.Active = false;

    /// <summary>
    /// Has the glyphs of the dialog's texts made for the way it grows open and for its rest, while something else covers the screen,
    /// so that the frame that opens it need not make them.
    /// </summary>
    public virtual void GetReady()
    {
        var atRest = 1 / Group.Scale.Y;
        foreach (var label in Group.AllInChildren<Label>())
        {
            label.Prepare(OpeningScale * atRest);
            label.Prepare(atRest);
        }
    }

    protected override void OnCreate() => _blurColor = BackgroundBlur.Color;

    protected virtual void ShowEffect()
    {
        BackgroundBlur.KillTweens();
        BackgroundBlur.FadeTo(_blurColor.A, _timeOpen).Unscaled().OnComplete(OnShowComplete);
        TweenGroup(0);
    }

    protected virtual void TweenGroup(float delay)
    {
        Group.KillTweens();
        Group.SetScale(OpeningScale);
        Group.ScaleTo(1, _timeOpen).Eased(Ease.OutBack).Delay(delay).Unscaled().OnStart(() => Group.Active = true);
    }

    /// <summary>Runs at the end of the frame in which the dialog was shown.</summary>
    protected virtual void OnLoadComplete()
    {
    }

    /// <summary>Runs when the backdrop has faded in.</summary>
    protected virtual void OnShowComplete()
    {
    }
}
