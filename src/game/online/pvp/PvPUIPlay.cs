/*
 * Shows the player's points and the waiting panel during a PvP match, and lets the exit button end
 * the match through PlayController.
 */
namespace Quorvane;

/// <summary>The HUD's part in a PvP match.</summary>
public sealed class PvPUIPlay : BaseController
{
    public UIHPBar MyHPbar = null!;
    public Label TextMyPoint = null!;
    public Element GrWaiting = null!;
    public Button ButtonExit = null!;
    public Image ImageShipCharacter = null!;

    public void UpdateMyPoint(int point) => TextMyPoint.Text = $"{point}";

    /// <summary>Slides in the panel that a fallen player waits behind.</summary>
    public void SetDefeat()
    {
        ImageShipCharacter.Picture = Pilot.Portrait;
        GrWaiting.Active = true;
        // The panel starts one width off its resting place, so that the slide to zero has a way to
        // go.
        GrWaiting.AnchoredPosition = new Vector2(GrWaiting.Width, 0);
        GrWaiting.SlideTo(Vector2.Zero, 0.25f);
    }

    public void HideDefeat() => GrWaiting.SlideTo(Vector2.Zero, 0.2f).OnComplete(() => GrWaiting.Active = false);

    /// <summary>
    /// PlayController is read at the click, not at the start, so it need only be set by then.
    /// </summary>
    protected override void OnStart() => ButtonExit.Clicked += () => PlayController!.FinishPvP(isExit: true);
}
