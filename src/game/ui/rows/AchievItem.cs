/*
 * Shows an achievement's current level as a goal row and pays its reward on a claim. SetInfo draws
 * status, medal and stars from the AchieveInfo. Claim moves that record to its next level, or
 * closes it at the last one, and calls SetInfo again before it pays.
 */
namespace Quorvane;

/// <summary>An achievement, with a star for each level that has been claimed.</summary>
public sealed class AchievItem : GoalRow
{
    /// <summary>The medal's frame, by the highest level reached.</summary>
    public Picture[] IconNormal = null!;

    /// <summary>The frame before any level is reached.</summary>
    public Picture IconDiable = null!;
    public Image[] ImageStars = null!;

    public AchieveInfo AchieveInfo { get; private set; } = null!;

    protected override int? Page => AchieveInfo.AchieveType switch
    {
        AchieveType.UNLOCK_CARD => MenuPage.Cards,
        AchieveType.UPGRADE_MAIN or AchieveType.UPGRADE_TINY or AchieveType.UPGRADE_POWER_CORE => MenuPage.Upgrade,
        _ => null,
    };

    public void SetInfo(AchieveInfo achieveInfo)
    {
        AchieveInfo = achieveInfo;
        achieveInfo.UpdateValue(achieveInfo.CurrentValue);
        Show(achieveInfo.Status, achieveInfo.Reward, achieveInfo.CurrentValue, achieveInfo.NextValue);
        // Level counts from zero, and a running level is not reached yet. Level 0 while running
        // gives -1, which no medal matches, so the plain frame is used.
        var reached = achieveInfo.Status == GoalStatus.Running ? achieveInfo.Level - 1 : achieveInfo.Level;
        ImageIcon.Picture = IconNormal.ElementAtOrDefault(reached) ?? IconDiable;
        SetStar(achieveInfo.Status == GoalStatus.Claimed ? ImageStars.Length : achieveInfo.Level);
    }

    public void SetStar(int star) => Gauges.Light(ImageStars, star);

    protected override void Claim()
    {
        // Read before Level moves on, so that the reward of the claimed level is paid.
        var reward = AchieveInfo.Reward;
        var isLast = AchieveInfo.Level >= AchieveInfo.TopLevel;
        // The last level keeps its number and becomes Claimed, which lights all the stars.
        AchieveInfo.Status = isLast ? GoalStatus.Claimed : GoalStatus.Running;
        AchieveInfo.Level += isLast ? 0 : 1;
        SetInfo(AchieveInfo);
        GameController.DialogManager.StartGemEffect(ButtonClaim.Node.Position);
        DataManager.Instance.EarnGem("achievement", reward);
        GameState.MainController.CheckAchievementAndQuest();
    }
}
