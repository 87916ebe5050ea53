/*
 * Shows a daily quest as a goal row, with its own arrival animation and claim. SetInfo must come
 * first, because the other methods use the quest and the panel it stores. Claiming or finishing a
 * video changes the quest data and then asks the panel to refresh, rather than redrawing this row
 * directly. A video quest replaces the usual way onward with an advertisement.
 */
namespace Quorvane;

/// <summary>One of today's quests on the achievement page.</summary>
public sealed class QuestItem : GoalRow
{
    private const string Source = "daily-quest";
    private const float ArrivalSeconds = 0.15f;

    public Node GoDone = null!;
    public FadeGroup CanvasGroup = null!;

    private AchievPanel _achievPanel = null!;

    public QuestInfo QuestInfo { get; private set; } = null!;

    protected override int? Page =>
        QuestInfo.QuestType is QuestType.UPGRADE_SHIP or QuestType.UPGRADE_TINY or QuestType.UPGRADE_POWER_CORE ? MenuPage.Upgrade : null;

    private float RestAlpha => QuestInfo.Status == GoalStatus.Claimed ? 0.6f : 1;

    public void SetInfo(QuestInfo questInfo, Picture sprite, AchievPanel achievpanel)
    {
        (QuestInfo, _achievPanel) = (questInfo, achievpanel);
        Show(questInfo.Status, questInfo.Reward, questInfo.CurrentValue, questInfo.Value);
        TextContent.Text = questInfo.GetDes();
        ImageIcon.Picture = sprite;
        GoDone.Active = questInfo.Status == GoalStatus.Claimed;
        // A fade left over from Arrive would otherwise overwrite the alpha set next.
        CanvasGroup.KillTweens();
        CanvasGroup.Alpha = RestAlpha;
    }

    /// <summary>Pops up from nothing; the later its place in the list, counted from 1, the longer it takes.</summary>
    public void Arrive(int place)
    {
        Node.KillTweens();
        Node.SetScale(0);
        // The third row takes 0.45 seconds and the first 0.15, so the list seems to fill from the
        // top.
        Node.ScaleTo(1, place * ArrivalSeconds).Eased(Ease.OutBack);
        CanvasGroup.KillTweens();
        CanvasGroup.Alpha = 0;
        CanvasGroup.FadeTo(RestAlpha, place * ArrivalSeconds);
    }

    protected override void Go()
    {
        if (QuestInfo.QuestType == QuestType.WATCH_ADS)
        {
            GameController.AdsController.ShowReward(CountVideo, Source);
        }
        else
        {
            base.Go();
        }
    }

    protected override void Claim()
    {
        GameController.DialogManager.StartCoinEffect(ButtonClaim.Node.Position);
        // Set before the panel refreshes, so that the quest is drawn as claimed.
        QuestInfo.Status = GoalStatus.Claimed;
        DataManager.Instance.EarnGold(Source, QuestInfo.Reward);
        _achievPanel.RefeshDailyQuest();
    }

    private void CountVideo()
    {
        // By type, since a new day may have replaced the quests while the video ran.
        DataManager.Instance.GetQuestInfo(QuestType.WATCH_ADS)?.AddValue(1);
        // The panel may be gone by the time the video ends; the view has been counted by then, and
        // only the redraw is skipped.
        if (_achievPanel.IsAlive)
        {
            _achievPanel.RefeshDailyQuest();
        }
    }
}
