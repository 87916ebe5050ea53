/*
 * Sets the buttons and dots of the free rewards: daily bonus, boxes, spin and online rewards.
 * InitRewards refreshes them with the rest of the page, and the page's ticker repeats
 * CheckOnlineReward so that its countdown moves.
 */
namespace Quorvane;

public sealed partial class Home
{
    private const int LastStageWithoutAdHints = 3;

    public Button ButtonDailyBonus = null!;
    public Button ButtonBox = null!;
    public Image BoxDot = null!;
    public Image BoxEff = null!;
    public Button ButtonSpin = null!;
    public Image DotSpin = null!;
    public Button ButtonOnlineReward = null!;
    public Label TextOnlineRW = null!;
    public Image DotOnlineReward = null!;
    public Image IconReward = null!;

    /// <summary>One for each online reward.</summary>
    public Picture[] IconRewards = null!;

    /// <summary>
    /// Needs both an ad that is ready and a LastStage of 4 or more, so new players get no dot for
    /// what an ad would pay for.
    /// </summary>
    private static bool HintsAtAds => GameController.AdsController.IsReady && Rules.LastStage > LastStageWithoutAdHints;

    /// <summary>
    /// Keys for a mega box or a box in hand light the dot by themselves; a free box does so only
    /// when ads may be hinted at.
    /// </summary>
    public void CheckBoxWarning() => BoxDot.Node.Active =
        Profile is { NumKey: >= MyConst.KEYS_PER_MEGA_BOX } or { NumNormalBox: > 0 } or { NumSuperBox: > 0 }
        || (Rules.IsFreeBoxAvailable && HintsAtAds);

    public void CheckSpinWarning() =>
        DotSpin.Node.Active = Rules.IsFreeSpinAvailable || (Rules.IsWatchAdsSpinAvailable && HintsAtAds) || Profile.Ticket > 0;

    /// <summary>Counts down to the next online reward, and marks the button while one is unclaimed.</summary>
    public void CheckOnlineReward()
    {
        var reached = Rules.IndexOnlineReward;
        // Once every slot is reached, the count equals OnlineRewardSlots and would index past the
        // end, so the last reward stays on show.
        var next = Math.Min(reached, DataGame.OnlineRewardSlots - 1);
        // Looks only at the slots already reached: with 2 reached, slots 0 and 1 count and a later
        // unclaimed one does not.
        DotOnlineReward.Node.Active = Data.IsClaimOnlineReward.Take(reached).Contains(false);
        TextOnlineRW.Text = FormatUtil.FormatTime((long)(Rules.TimeRequireOnlineReward[next] - Data.TimeOnline));
        IconReward.Picture = IconRewards[next];
    }

    private void InitRewards()
    {
        // FirstUpgrade stays true until a first upgrade is made, hence the negation.
        var hasUpgraded = !Data.TutorialInfo.FirstUpgrade;
        ButtonDailyBonus.Node.Active = Data.IsDailyBonus;
        ButtonSpin.Node.Active = hasUpgraded || Data.GameConfig.ShowRewardSoon;
        CheckBoxWarning();
        CheckSpinWarning();
        CheckOnlineReward();
    }

    private void BindRewards()
    {
        ButtonSpin.Clicked += () => Dialogs.DialogSpin.Show();
        ButtonOnlineReward.Clicked += () => Dialogs.DialogOnlineReward.Show();
        ButtonBox.Clicked += () =>
        {
            Dialogs.DialogBox.Show();
            GameController.AnalyticsController.LogEvent("click_button_box");
        };
        ButtonDailyBonus.Clicked += () =>
        {
            // Hidden at the tap; InitRewards shows it again if IsDailyBonus is still set at the
            // next refresh.
            ButtonDailyBonus.Node.Active = false;
            Dialogs.DialogDailyBonus.Show();
        };
    }
}
