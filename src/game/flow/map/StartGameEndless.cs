/*
 * Shows the endless kill mission and pays its reward. Kills add up in Data.EnermyKillInLevel over
 * several runs until they reach the target for Data.MissionLevel. Open first brings in kills from
 * an unpaid run, then SetInfo redraws the block, and Claim moves to the next level and redraws it
 * again.
 */
namespace Quorvane;

/// <summary>The panel before the endless mode: its kill mission and the best result.</summary>
public sealed class StartGameEndless : PreStagePanel
{
    public Image ImageAvatar = null!;
    public Label TextBest = null!;
    public Label TextMissionDes = null!;
    public Label TextReward = null!;
    public Label TextProgress = null!;
    public Button ButtonClaim = null!;

    /// <summary>The claim button's locked look.</summary>
    public Node ButtonClaimD = null!;
    public Image ImageProgress = null!;

    protected override MatchKind Plays => MatchKind.Endless;

    public override void Open()
    {
        base.Open();
        // A run left from its pause is not paid, but its kills count when the panel opens.
        if (Rules.MatchData is { IsEndless: true, Payout: null } match)
        {
            Data.EnermyKillInLevel += match.EnemyDestroy;
            Data.BestKillEnemy = Math.Max(Data.BestKillEnemy, match.EnemyDestroy);
            // Zeroed once counted, so opening the panel again cannot add the same kills twice.
            // With 40 kills saved and 25 in the run, the total becomes 65 and stays there.
            match.EnemyDestroy = 0;
        }

        SetInfo();
        ImageAvatar.Picture = GameController.PrefabController.SpriteCharacters[Rules.CurrentShip];
    }

    public override void RefreshTexts() => SetInfo();

    /// <summary>Fills the mission block.</summary>
    public void SetInfo()
    {
        var (kills, target) = (Data.EnermyKillInLevel, Rules.GetMissionEndless(Data.MissionLevel));
        TextLevel.Text = string.Format(TextData.MISSION_LEVEL, Data.MissionLevel + 1);
        TextMissionDes.Text = string.Format(TextData.QUEST_DES[(int)QuestType.KILL_ENEMY], target);
        TextBest.Text = string.Format(TextData.BEST_SCORE, Data.BestKillEnemy);
        TextReward.Text = FormatUtil.FormatMoneyDetail(Rules.GetRewardEndless(Data.MissionLevel));
        Gauges.ShowProgress(ImageProgress, TextProgress, kills, target);
        // Exactly one of the two looks is active, and reaching the target exactly is enough to
        // claim.
        ButtonClaim.Node.Active = kills >= target;
        ButtonClaimD.Active = kills < target;
    }

    protected override void OnStart()
    {
        base.OnStart();
        ButtonClaim.Clicked += Claim;
    }

    private void Claim()
    {
        Dialogs.StartCoinEffect(ButtonClaim.Node.Position);
        // Paid before MissionLevel rises, so the sum is the one that TextReward showed. Claim
        // checks no target itself; it relies on SetInfo showing the button only when the target is
        // met.
        Rules.EarnGold("endless-mission", Rules.GetRewardEndless(Data.MissionLevel));
        Data.MissionLevel++;
        // Kills beyond the target are not carried over: after 130 of 100, the next level starts
        // from 0.
        Data.EnermyKillInLevel = 0;
        GameController.AudioController.PlayOneShot(Sounds.Quest);
        SetInfo();
    }
}
