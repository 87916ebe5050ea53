/*
 * Sets the text, then runs one sequence that waits, fades while rising, and hides the popup at its
 * end.
 */
namespace Quorvane;

/// <summary>A short message that stays for two seconds of game time and floats away.</summary>
public sealed class Toast : Popup
{
    private const float StaySeconds = 2;
    private const float LeaveSeconds = 0.5f;
    private const float Rise = 150;

    public FadeGroup CanvasGroup = null!;
    public Label Text = null!;

    private Tween? _leaving;

    public void Show(string text)
    {
        Text.Text = text;
        Show();
        // A sequence left from an earlier message would hide this one early, so it dies before
        // alpha and position are reset.
        _leaving?.Kill();
        CanvasGroup.Alpha = 1;
        CanvasGroup.Node.LocalPosition = Vector2.Zero;
        _leaving = Tween.Sequence(this)
            .Wait(StaySeconds)
            .Then(CanvasGroup.FadeTo(0, LeaveSeconds))
            .With(CanvasGroup.Node.MoveLocalYTo(Rise, LeaveSeconds))
            .Call(Hide);
    }
}
