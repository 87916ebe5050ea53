namespace Quorvane;

/// <summary>The card that recalls a daily quest as a match begins. It is authored off screen, and shows at an anchored x of 0.</summary>
public sealed class QuestInGame : BaseController
{
    private const float SlideSeconds = 0.4f;
    private const float StaySeconds = 3;

    public Label TextContent = null!;
    public Label TextProgress = null!;
    public Image ImageProgress = null!;
    public Image ImageIcon = null!;

    /// <summary>Slides in, stays a moment, slides out and is gone.</summary>
    public void Open(QuestInfo questInfo, float delay)
    {
        TextContent.Text = questInfo.GetDes();
        TextProgress.Text = $"{questInfo.CurrentValue}/{questInfo.Value}";
        ImageProgress.Fill = Gauges.Share(questInfo.CurrentValue, questInfo.Value);
        ImageIcon.Picture = GameController.PrefabController.QuestSprites[(int)questInfo.QuestType];

        var rest = Element.AnchoredPosition;
        Tween.Sequence(this)
            .Wait(delay).Then(Element.SlideTo(rest with { X = 0 }, SlideSeconds))
            .Wait(StaySeconds).Then(Element.SlideTo(rest, SlideSeconds))
            .Call(Node.Destroy);
    }
}
