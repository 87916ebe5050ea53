namespace Quorvane;

/// <summary>What the victory and defeat panels share: the quests, the coins paid and the reports.</summary>
public abstract class ResultPanel : OverlayPanel
{
    private const float CountSeconds = 0.5f;

    public Button ButtonBack = null!;

    /// <summary>The main button: on to the next stage after a victory, to the upgrade page after a defeat.</summary>
    public Button ButtonUpgrade = null!;
    public Label TextGoldCollect = null!;
    public Label TextLevel = null!;
    public Label TextMode = null!;
    public Label TextScore = null!;

    /// <summary>Says that the coin booster doubled the coins.</summary>
    public Node TextX2Coin = null!;
    public Image ImageModeGame = null!;
    public Picture[] SpritesModeGame = null!;
    public QuestInPopup[] QuestInPopups = null!;

    private IReadOnlyList<QuestInfo> _quests = [];

    protected static MatchData Match => Rules.MatchData;

    protected static bool HasCoinBooster => Rules.HasBooster(BoosterType.COIN);

    protected static int Coins => (int)Match.CoinColect;

    protected static int MissionReward => Rules.GetMissionReward(Stage.Id, Rules.CurrentModeGame);

    /// <summary>What the match that the panel shows has paid.</summary>
    protected MatchPayout Payout { get; private set; } = null!;

    public override void Open()
    {
        base.Open();
        Payout = Pay();
        _quests = Payout.Quests;
        MainController.CheckAchievementAndQuest();
        ImageModeGame.Picture = SpritesModeGame[Rules.CurrentModeGame];
        RefreshTexts();
    }

    public override void RefreshTexts()
    {
        foreach (var (index, row) in QuestInPopups.Index())
        {
            row.Node.Active = index < _quests.Count;
            if (row.Node.Active)
            {
                row.SetInfo(_quests[index]);
            }
        }

        TextLevel.Text = $"LEVEL {Stage.Id + 1}";
        TextMode.Text = TextData.MODE_GAME[Rules.CurrentModeGame];
    }

    /// <summary>Pays coins for a video watched to its end, once: the offer then goes away.</summary>
    protected static void OfferCoinsForVideo(Node offer, string placement, string eventName, int coins, Node flyFrom) =>
        GameController.AdsController.ShowReward(
            () =>
            {
                if (offer.Active)
                {
                    offer.Active = false;
                    GameController.AnalyticsController.LogEvent(eventName);
                    Rules.EarnGold("watch-ad", coins);
                    Dialogs.StartCoinEffect(flyFrom.Position);
                }
            },
            placement);

    /// <summary>What the match paid; as a rule paid already, while its result dialog showed.</summary>
    protected abstract MatchPayout Pay();

    protected void CountUpCoins()
    {
        TextX2Coin.Active = HasCoinBooster;
        TextGoldCollect.Text = TextScore.Text = "0";
        TweenNumber(0, Coins, TextGoldCollect, CountSeconds, "", delay: 0);
        TweenNumber(0, Match.Score, TextScore, CountSeconds, "", delay: CountSeconds);
    }
}
