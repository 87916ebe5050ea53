namespace Quorvane;

/// <summary>
/// The day's lucky cards: the player picks one, sees what all of them hid, and claims the pick. The day's cards are spent by the pick,
/// which makes the prize the player's.
/// </summary>
public sealed class DialogDailyBonus : Popup
{
    private const string Source = "open_lucky_card";

    public Label Text = null!;
    public Button ButtonClaim = null!;
    public Image ImageAvatar = null!;

    private List<DailyBonusItem> _dailyBonusItems = [];
    private DailyBonusItem? _chooseItem;
    private bool _canPick;
    private long _day;

    /// <summary>What a lucky card can hide. The first six are the boosters, in the order of <see cref="BoosterType"/>.</summary>
    public enum PrizeId
    {
        BOOSMAGNET,
        POWER_UP,
        COIN,
        HP,
        SHIELD,
        CLEAR_ENEMYTER,
        BONUS_COIN1,
        BONUS_COIN2,
        BONUS_COIN3,
        BONUS_COIN4,
        BONUS_GEM1,
        BONUS_GEM2,
        ENERGY,
        SIZE,
    }

    /// <summary>The date of the last daily check, which renews the day's cards.</summary>
    private static long Day => Preference.Data.DailyRewardLastTime / TimeSpan.TicksPerDay;

    public override void Show()
    {
        base.Show();
        Text.Text = TextData.CHOOSE_CARD;
        ButtonClaim.Node.Active = _canPick = false;
        _dailyBonusItems.ForEach(card => card.Reset());
        ImageAvatar.Picture = GameController.PrefabController.SpriteCharacters[Preference.Profile.DefaultShip];
        _day = Day;
    }

    /// <summary>Picks a card and turns all of them over; not before the deal, and only once.</summary>
    public void ShowResult(int id)
    {
        if (!_canPick)
        {
            return;
        }

        _canPick = false;
        _chooseItem = _dailyBonusItems.Find(card => card.Id == id);
        _chooseItem?.Owe(Source);

        // A new day that came while the cards lay there brings cards of its own.
        Preference.Data.IsDailyBonus &= Day != _day;

        // Before the cards turn, so that a game killed then neither loses the prize nor deals the day's cards again.
        Preference.Instance.SaveData();
        GameController.AudioController.PlayOneShot(Sounds.Card);
        _dailyBonusItems.ForEach(card => card.OpenCard(id));
        ButtonClaim.Node.Active = true;
        Text.Text = TextData.COMEBACK_TOMORROW;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _dailyBonusItems = Node.AllInChildren<DailyBonusItem>();
    }

    protected override void OnStart()
    {
        _dailyBonusItems.ForEach(card => card.Button?.Clicked += () => ShowResult(card.Id));
        ButtonClaim.Clicked += Claim;
    }

    protected override void OnShowComplete()
    {
        DailyBonusItem.Deal(_dailyBonusItems, DailyBonusItem.DrawPrizes(_dailyBonusItems.Count));
        _canPick = true;
    }

    private void Claim()
    {
        Hide();
        GameController.AudioController.PlayOneShot(Sounds.Quest);
        _chooseItem?.Claim(Menu?.Home.ButtonPlay);
        GameController.AnalyticsController.LogEvent(Source);
    }
}
