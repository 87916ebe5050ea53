namespace Quorvane;

/// <summary>The result of an endless run. It pays the run as it opens.</summary>
public sealed class DialogGameOver : ResultDialog
{
    public Label TextDestroy = null!;
    public Label TextCoin = null!;

    /// <summary>The mark that the coin booster has doubled the coins.</summary>
    public Label TextX2 = null!;

    public override void Show()
    {
        base.Show();
        Clock.Scale = 0;
        MatchPayout.Endless();
        TextX2.Node.Active = DataManager.Instance.HasBooster(BoosterType.COIN);
        TextCoin.Text = TextDestroy.Text = "0";
    }

    protected override void OnShowComplete()
    {
        TweenNumber(0, Match.EnemyDestroy, TextDestroy, CountSeconds, "", delay: 0);
        TweenTime(0, (int)Match.TimePlay, TextTime, CountSeconds, delay: 0.25f);
        TweenNumber(0, (int)Match.CoinColect, TextCoin, CountSeconds, "", delay: 0.5f);
    }

    protected override void Leave() => MatchExit.ToEndlessPanel();
}
