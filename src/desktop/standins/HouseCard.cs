namespace Quorvane.Desktop;

/// <summary>The card that stands in for an ad. It counts five seconds down; closed before that, it earns nothing.</summary>
public sealed class HouseCard : Component
{
    private const int Seconds = 5;

    public Label TextCountDown = null!;
    public Image Fill = null!;
    public Element GoWatching = null!;
    public Element GoRewardHint = null!;
    public Button ButtonClose = null!;
    public Button ButtonDone = null!;

    public static HouseCard Open(bool rewarded, Action<AdNotice> notify)
    {
        var card = Assets.Template("standins/house-card").Spawn<HouseCard>();
        card.Node.SurvivesLoads = true;
        card.GoRewardHint.Active = rewarded;
        card.ButtonClose.Clicked += Close;
        card.ButtonDone.Clicked += Close;
        card.Run(card.Play(rewarded, notify));
        return card;

        void Close()
        {
            card.Node.Active = false;
            card.Node.Destroy();
            notify(AdNotice.Closed);
        }
    }

    // An ad takes the screen away from the game, so nothing may happen to the player behind it.
    protected override void OnEnable() => Clock.IsHeld = true;

    protected override void OnDisable() => Clock.IsHeld = false;

    private Routine Play(bool rewarded, Action<AdNotice> notify)
    {
        for (var frame = 0; frame < Seconds * Clock.FramesPerSecond; frame++)
        {
            TextCountDown.Text = $"{Seconds - frame / Clock.FramesPerSecond}";
            Fill.Fill = frame * Clock.UnscaledDelta / Seconds;
            yield return Wait.EndOfFrame;
            if (frame == 0)
            {
                notify(AdNotice.Opened);
            }
        }

        GoWatching.Active = false;
        ButtonDone.Node.Active = true;
        notify(AdNotice.Ended);
        if (rewarded)
        {
            notify(AdNotice.Rewarded);
        }
    }
}
