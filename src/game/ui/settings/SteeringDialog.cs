/*
 * Keeps the steering choice in Preference.Data and marks it on two buttons. Show and both buttons
 * go through SetModeControl, so the stored mode and the marks change together.
 */
namespace Quorvane;

/// <summary>A dialog that lets the player choose between the two ways of steering.</summary>
public abstract class SteeringDialog : Popup
{
    public Button ButtonModeControl1 = null!;
    public Button ButtonModeControl2 = null!;
    public Image ImageFocusControl1 = null!;
    public Image ImageFocusControl2 = null!;

    public override void Show()
    {
        base.Show();
        SetModeControl(Preference.Data.ModeControl);
    }

    public void SetModeControl(int mode)
    {
        Preference.Data.ModeControl = mode;
        ImageFocusControl1.Node.Active = mode == 0;
        // Any mode other than 0 marks the second way, so exactly one mark is lit.
        ImageFocusControl2.Node.Active = mode != 0;
    }

    protected override void OnStart()
    {
        ButtonModeControl1.Clicked += () => SetModeControl(0);
        ButtonModeControl2.Clicked += () => SetModeControl(1);
    }
}
