namespace Quorvane;

/// <summary>The result of an endless run. It pays the run's coins as it opens.</summary>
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
        var isDoubled = DataManager.Instance.HasBooster(BoosterType.COIN);
        TextX2.Node.Active = isDoubled;
        Match.CoinColect *= isDoubled ? 2 : 1;
        DataManager.Instance.EarnGold("play-game", (int)Match.CoinColect);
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
