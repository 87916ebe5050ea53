namespace Quorvane;

/// <summary>The little wheel on the home screen, which blinks and gives itself a spin every five seconds.</summary>
public sealed class SpinButton : Component
{
    private const float Overshoot = 2;

    public Image ImageWheel = null!;
    public Image ImageLight = null!;
    public Image ImageArrow = null!;

    protected override void OnStart()
    {
        ImageLight.FadeTo(0, 0.5f).Yoyo();
        Tween.Sequence(this).Wait(2.5f).Call(Spin).Wait(2.5f).Repeat();
    }

    private void Spin()
    {
        Tween.Value(this, 0, 1, 2, time => ImageWheel.Node.LocalRotation = 720 * Easing.OutBack(time, Overshoot)).Eased(Ease.Linear);
        var arrow = ImageArrow.Node;
        Tween.Sequence(this).Then(arrow.RotateTo(-20, 0.1f)).Then(arrow.RotateTo(15, 0.15f).Yoyo(3)).Then(arrow.RotateTo(0, 0.2f));
    }
}
