namespace Quorvane;

/// <summary>The summary of a won stage. The reward is paid afterwards, by the menu's victory panel.</summary>
public sealed class DialogVictory : ResultDialog
{
    public Label TextPercentDestroy = null!;
    public Label TextScore = null!;

    public override void Show()
    {
        base.Show();
        TextPercentDestroy.Text = "0%";
        TextScore.Text = "0";
    }

    protected override void OnShowComplete()
    {
        var percent = Match.TotalEnemy == 0 ? 0 : Match.EnemyDestroy * 100 / Match.TotalEnemy;
        TweenNumber(0, percent, TextPercentDestroy, CountSeconds, "%", delay: 0);
        TweenNumber(0, Match.Score, TextScore, CountSeconds, "", delay: 0.25f);
        TweenTime(0, (int)Match.TimePlay, TextTime, CountSeconds, delay: 0.5f);
    }

    protected override void Leave() => MatchExit.ToVictoryPanel();
}
