namespace Quorvane;

/// <summary>Makes a button hop now and then to catch the eye.</summary>
public sealed class HighLightButton : Component
{
    public Image ImageIcon = null!;

    protected override void OnStart() =>
        Tween.Sequence(this).Wait(1).Call(BounceIcon).Then(Node.ScaleTo(1.1f, 0.25f).Yoyo(2)).OnComplete(OnStart);

    private void BounceIcon() =>
        Tween.Sequence(ImageIcon).Then(ImageIcon.Node.ScaleTo(1.15f, 0.35f)).Then(ImageIcon.Node.ScaleTo(1, 0.35f).Eased(Ease.OutBounce));
}
