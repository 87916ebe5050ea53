/*
 * Fills one quest line from a QuestInfo: its text, its done mark and its progress bar.
 */
namespace Quorvane;

/// <summary>A daily quest on the victory and defeat panels.</summary>
public sealed class QuestInPopup : Component
{
    public Image ImageDone = null!;
    public Label TextContent = null!;
    public Label TextProgress = null!;
    public Image ImageProgress = null!;

    public void SetInfo(QuestInfo questInfo)
    {
        TextContent.Text = questInfo.GetDes();
        // A quest counts as done from the moment its goal is met, whether or not the reward has
        // been claimed.
        ImageDone.Node.Active = questInfo.Status != GoalStatus.Running;
        Gauges.ShowProgress(ImageProgress, TextProgress, questInfo.CurrentValue, questInfo.Value);
    }
}
