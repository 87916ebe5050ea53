namespace Quorvane;

/// <summary>The HUD of a match.</summary>
public sealed class UIPlay : BaseController
{
    public void SetHPPercent(float percent)
    {
    }

    public void SetBoostNum(int gauge)
    {
    }

    public void SetAura(float seconds)
    {
    }

    public void SetSkillCooldownTime(float fill)
    {
    }

    public void SetBuffType(int coreId)
    {
    }

    public void UpdateAvatar(int shipId)
    {
    }

    public void UpdateMyScore(int score)
    {
    }
}
