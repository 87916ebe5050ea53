/*
 * Shows the time spent online and has the slots redraw themselves, once on opening and again at
 * each tick of a timer, so a slot can turn claimable while the popup is open.
 */
namespace Quorvane;

/// <summary>Five rewards that open as the day's time in the game passes.</summary>
public sealed class DialogOnlineReward : Popup
{
    public Button ButtonClose = null!;
    public Label TextTimeOnline = null!;
    public OnlineRewardItem[] OnlineRewardItems = null!;

    private Ticker _oneSecond;

    public override void Show()
    {
        base.Show();
        CheckOnlineReward();
    }

    public void CheckOnlineReward()
    {
        // The cast cuts the fraction, so 59.9 is formatted as 59.
        TextTimeOnline.Text = FormatUtil.FormatTime((long)Preference.Data.TimeOnline, isOnlineReward: true);
        Array.ForEach(OnlineRewardItems, slot => slot.InitInfo());
    }

    protected override void OnStart() => ButtonClose.Clicked += Hide;

    protected override void OnUpdate()
    {
        if (_oneSecond.Tick())
        {
            CheckOnlineReward();
        }
    }
}
