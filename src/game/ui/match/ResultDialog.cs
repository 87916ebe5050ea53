namespace Quorvane;

/// <summary>What the summaries after a stage and after an endless run share: the pilot, the play time and the way on.</summary>
public abstract class ResultDialog : Popup
{
    protected const float CountSeconds = 0.5f;

    public Button ButtonNext = null!;
    public Label TextTime = null!;
    public Image ImageGirl = null!;

    protected static MatchData Match => DataManager.Instance.MatchData;

    public override void Show()
    {
        base.Show();
        TextTime.Text = "00:00";
        ImageGirl.Picture = Pilot.Portrait;
    }

    protected override void OnStart() => ButtonNext.Clicked += () =>
    {
        Hide();
        Leave();
    };

    protected abstract void Leave();
}
