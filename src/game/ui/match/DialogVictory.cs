namespace Quorvane;

/// <summary>The summary of a won stage, which pays the stage as it opens. The menu's victory panel then shows what it paid.</summary>
public sealed class DialogVictory : ResultDialog
{
    public Label TextPercentDestroy = null!;
    public Label TextScore = null!;

    public override void Show()
    {
        base.Show();
        MatchPayout.Victory();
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
