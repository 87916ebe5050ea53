/*
 * Pops a part up from nothing, holds it for a while, then sends it to a target node or simply
 * hides. Show builds the sequence, whose last step calls Close, and Close either ends the reveal
 * or starts it over for a second part. Both keep their running sequence in _tween, so that a new
 * Show can kill it.
 */
namespace Quorvane;

/// <summary>Reveals a part that has just been unlocked, evolved or bought, and closes by itself.</summary>
public sealed class DialogNewDevice : Popup
{
    private const float PopSeconds = 0.25f;
    private const float FlightSeconds = 0.3f;
    private const float FadeSeconds = 0.2f;

    public Image GlowImage = null!;
    public Skeleton SkeletonGraphicIcon = null!;
    public Skeleton PartTiny = null!;
    public Image ImagePowerCore = null!;

    /// <summary>The banner, the part's name and whatever else is gone before the part flies off.</summary>
    public Node TextSuccess = null!;
    public Label TextName = null!;

    private Part? _part2;
    private Tween? _tween;

    /// <summary>Reveals a part, which then flies into <paramref name="goTarget"/> or makes way for <paramref name="part2"/>.</summary>
    public void Show(Part part, Node? goTarget = null, Part? part2 = null)
    {
        _part2 = part2;
        TextSuccess.Active = true;
        TextName.Text = part.Name;
        GameController.AudioController.PlayOneShot(Sounds.Reward);

        var picture = PartLook.Show(part, part.Rank, SkeletonGraphicIcon, PartTiny, ImagePowerCore).Node;
        // An earlier reveal may have left this picture at its target and at another scale, so both
        // are reset before the pop.
        picture.LocalPosition = Vector2.Zero;
        picture.SetScale(0);
        // An old sequence left running would call Close in the middle of this reveal.
        _tween?.Kill();
        _tween = Present(part.Kind, picture).Call(() => Close(goTarget, picture));

        // The last Close may have left the glow faded out or still fading.
        GlowImage.KillTweens();
        GlowImage.Color = Color.White;
        Show();
    }

    public void Close(Node? goTarget, Node go)
    {
        TextSuccess.Active = false;
        if (goTarget.Exists())
        {
            _tween = Tween.Sequence(this).Unscaled()
                .Then(go.ScaleTo(goTarget.Scale, FlightSeconds))
                .With(go.MoveTo(goTarget.Position, FlightSeconds))
                .Call(Hide);
        }
        else
        {
            Hide();
        }

        if (_part2 is { } next)
        {
            // This call passes no second part, which clears _part2 and so ends the chain after two
            // reveals. Returning here skips the fades, as the glow is needed again.
            Show(next);
            return;
        }

        GlowImage.FadeTo(0, FadeSeconds).Unscaled();
        BackgroundBlur.FadeTo(0, FadeSeconds).Unscaled();
    }

    private Sequence Present(PartType kind, Node picture)
    {
        // The pop ends after 0.25 + 0.25 = 0.5 seconds. Other kinds then hold for 2 and close at
        // 2.5, while a main ship builds for 2.1, idles for 0.5 and closes at 3.1.
        var popped = Tween.Sequence(this).Unscaled()
            .Wait(PopSeconds)
            .Then(picture.ScaleTo(kind == PartType.SUB ? 2 : 1, PopSeconds).Eased(Ease.OutBack));
        return kind != PartType.MAIN
            ? popped.Wait(2)
            : popped.Call(() => SetAnim(SkeletonGraphicIcon, "construct", loop: false)).Wait(PartLook.ConstructSeconds)
                .Call(() => SetAnim(SkeletonGraphicIcon, "idle", loop: true)).Wait(0.5f);
    }
}
