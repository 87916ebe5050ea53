/*
 * Fades a boss warning in and out; Hide switches the node off only when its fade completes, while
 * the label's colour pulses independently.
 */
namespace Quorvane;

/// <summary>The banner that warns of a boss.</summary>
public sealed class BossIncoming : Component
{
    private const float FadeSeconds = 0.3f;

    public Label TextIncoming = null!;
    public FadeGroup FadeGroup = null!;
    public Color ColorTextIncoming;

    public void Show()
    {
        Node.Active = true;
        // Stops a fade still running, so it can't compete with the new one.
        FadeGroup.KillTweens();
        FadeGroup.Alpha = 0;
        FadeGroup.FadeTo(1, FadeSeconds);
    }

    public void Hide() => FadeGroup.FadeTo(0, FadeSeconds).OnComplete(() => Node.Active = false);

    protected override void OnStart() => TextIncoming.ColorTo(ColorTextIncoming, FadeSeconds).Yoyo();
}
