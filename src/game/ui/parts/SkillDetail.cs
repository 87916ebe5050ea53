/*
 * Fades a skill's tooltip in and out; Show fills it for one part and one skill, adding an unlock
 * hint while the part lacks that skill.
 */
namespace Quorvane;

/// <summary>The tooltip of a skill.</summary>
public sealed class SkillDetail : Component
{
    private const float FadeSeconds = 0.2f;

    public Image ImageIcon = null!;
    public Label TextDes = null!;
    public FadeGroup CanvasGroup = null!;

    public void Show(Part part, int idSkill)
    {
        CanvasGroup.Alpha = 0;
        Node.Active = true;
        // A fade-out still running from Hide would end by switching the node off under the new
        // tooltip.
        CanvasGroup.KillTweens();
        CanvasGroup.FadeTo(1, FadeSeconds);

        var description = TextData.GetSkillDescription(part, idSkill);
        var hint = idSkill switch { 0 => TextData.UNLOCK_SKILL, 1 => TextData.UNLOCK_SKILL2, _ => TextData.UNLOCK_SKILL3 };
        TextDes.Text = part.HasSkill(idSkill) ? description : $"{description} {hint}";
        ImageIcon.Picture = GameController.PrefabController.GetSkillSprite(part, idSkill);
    }

    public void Hide()
    {
        CanvasGroup.KillTweens();
        CanvasGroup.FadeTo(0, FadeSeconds).OnComplete(() => Node.Active = false);
    }
}
