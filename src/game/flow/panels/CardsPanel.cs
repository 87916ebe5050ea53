/*
 * Shows one card with its levels and sells them for coins or gems. The selection lives in
 * _currentCardIndex and _currentCardLevel: SetFocusCard picks a card and starts at its level 0,
 * SetInfo picks a level, and RefeshInfo shows the same selection again on opening and after a
 * purchase. CurrentCard, Unlocked and the prices are worked out from these two fields at each use,
 * so the fields must be set before anything else is read. ShowTerms then decides which buttons and
 * notices appear.
 */
namespace Quorvane;

/// <summary>The cards page: seven lasting bonuses, each bought in three levels.</summary>
public sealed class CardsPanel : GameState
{
    private const float FocusScale = 1.3f;
    private const float ResizeSeconds = 0.25f;

    private static readonly Color Unfocused = new(0.6f, 0.6f, 0.6f);

    /// <summary>In the order of the card table.</summary>
    public Button[] ButtonCards = null!;
    public Vector2 CardSmallSize;

    /// <summary>The levels of the shown card.</summary>
    public CardItem[] CardItems = null!;
    public Image ImageCard = null!;
    public Label TotalValue = null!;
    public Label TextName = null!;
    public Label TextDes = null!;
    public Label ValueCard = null!;
    public Button ButtonCoin = null!;
    public Button ButtonGem = null!;
    public Node GoPurchased = null!;

    /// <summary>Shown and hidden through its parent.</summary>
    public Label TextRequireStar = null!;

    /// <summary>Shown and hidden through its parent.</summary>
    public Label TextRequireVip = null!;
    public Image ImageRequireVip = null!;

    private int _currentCardIndex;
    private int _currentCardLevel;

    /// <summary>
    /// The index is a place in the card table, while the profile and the texts go by the card's
    /// CardId.
    /// </summary>
    private CardInfo CurrentCard => Rules.CardsData.Params[_currentCardIndex];

    /// <summary>
    /// One flag for each level. UnlockCurent writes through this array to record a purchase.
    /// </summary>
    private bool[] Unlocked => Profile.CardsInfo[CurrentCard.CardId].IsUnlock;

    private int CurrentPriceCoin => CurrentCard.PriceGold[_currentCardLevel];

    /// <summary>
    /// Derived from the coin price of the same level, so a change to PriceGold moves both prices.
    /// </summary>
    private int CurrentPriceGem => Rules.ConvertGoldToGem(CurrentPriceCoin);

    public override void Open()
    {
        base.Open();
        MainController.GoHome(false);
        RefeshInfo();
    }

    public void SetFocusCard(int index)
    {
        foreach (var button in ButtonCards)
        {
            var isFocused = button == ButtonCards[index];
            button.Element.ResizeTo(CardSmallSize * (isFocused ? FocusScale : 1), ResizeSeconds);
            button.Image.Color = isFocused ? Color.White : Unfocused;
        }

        // The card comes first, because SetInfo reads CurrentCard and takes its picture from a
        // cell that SetInfoCard has filled.
        SetInfoCard(index);
        SetInfo(0);
    }

    public void SetInfoCard(int index)
    {
        // Must precede the loop, where CurrentCard and Unlocked already depend on it.
        _currentCardIndex = index;
        foreach (var cell in CardItems)
        {
            cell.SetInfo(CurrentCard, Unlocked[cell.Level]);
        }
    }

    /// <summary>Selects a level of the shown card.</summary>
    public void SetInfo(int level)
    {
        // Must precede ShowTerms, whose prices are read through this field and not through the
        // parameter.
        _currentCardLevel = level;
        foreach (var cell in CardItems)
        {
            cell.SetFocus(cell.Level == level);
        }

        var card = CurrentCard;
        TotalValue.Text = string.Format(TextData.TOTAL, CardItem.FormatValue(card, Rules.GetTotalBuffCard((CardType)card.CardId)));
        TextName.Text = TextData.CARD_NAME[card.CardId];
        TextDes.Text = TextData.CARD_DES[card.CardId];
        ValueCard.Text = CardItem.FormatValue(card, card.CardValues[level]);
        // Indexes CardItems by level, so the array has to be in level order, although the loops
        // here go by each cell's Level.
        ImageCard.Picture = CardItems[level].ImageIcon.Picture;
        ShowTerms(level);
    }

    public void RefeshInfo()
    {
        SetInfoCard(_currentCardIndex);
        SetInfo(_currentCardLevel);
    }

    /// <summary>Buys the selected level. Its requirements are kept by which buttons show.</summary>
    public void UnlockCurent(bool byGold)
    {
        // On true the price has already been spent; on false Purchase has told the player and
        // nothing may be unlocked.
        if (!GameController.Purchase(byGold, byGold ? CurrentPriceCoin : CurrentPriceGem, "unlock-card"))
        {
            return;
        }

        GameController.AudioController.PlayOneShot(Sounds.Unlock);
        GameController.PrefabController.StartPowupEffect(ImageCard.Element);
        // Comes before RefeshInfo, which reads the flag to replace the buy buttons with the
        // purchased mark.
        Unlocked[_currentCardLevel] = true;
        RefeshInfo();
        Rules.GetAchieveInfo(AchieveType.UNLOCK_CARD)?.AddValue(1);
        MainController.CheckAchievementAndQuest();
        GameController.AnalyticsController.LogEvent("unlock_card", "id", CurrentCard.CardId);
    }

    protected override void OnStart()
    {
        SetFocusCard(0);
        foreach (var (index, button) in ButtonCards.Index())
        {
            button.Clicked += () => SetFocusCard(index);
        }

        foreach (var cell in CardItems)
        {
            cell.Button.Clicked += () => SetInfo(cell.Level);
        }

        ButtonCoin.Clicked += () => UnlockCurent(byGold: true);
        ButtonGem.Clicked += () => UnlockCurent(byGold: false);
    }

    /// <summary>
    /// Settles the terms in a fixed order: owned, then VIP rank, then stars. Each test includes the
    /// ones before it, so at most one of the purchased mark and the two notices shows.
    /// </summary>
    private void ShowTerms(int level)
    {
        var (vip, stars) = (CurrentCard.RequireVip[level], CurrentCard.RequireStars[level]);
        var isOwned = Unlocked[level];
        // The table counts VIP levels from one and the profile from zero: a vip of 3 is met by
        // VipRank 2. With a vip of 0 or 1, rank 0 is enough.
        var lacksVip = !isOwned && Profile.VipRank < vip - 1;
        var isForSale = !isOwned && !lacksVip;
        var lacksStars = isForSale && Rules.CountStars < stars;

        GoPurchased.Active = isOwned;
        ButtonGem.Node.Active = isForSale;
        ButtonGem.Node.GetInChildren<Label>()!.Text = $"{CurrentPriceGem}";
        // Coins buy only level 0, and only with enough stars. Missing stars do not hide the gem
        // button, so gems get round that requirement.
        ButtonCoin.Node.Active = isForSale && !lacksStars && level == 0;
        ButtonCoin.Node.GetInChildren<Label>()!.Text = $"{CurrentPriceCoin}";
        TextRequireStar.Node.Parent!.Active = lacksStars;
        TextRequireStar.Text = string.Format(TextData.REQUIRE_STARS, stars);
        TextRequireVip.Node.Parent!.Active = lacksVip;
        TextRequireVip.Text = string.Format(TextData.REQUIRE_VIP, vip);
        // A vip of 0 gives index -1, for which ElementAtOrDefault returns no picture where plain
        // indexing would throw.
        ImageRequireVip.Picture = GameController.PrefabController.SpritesVip.ElementAtOrDefault(vip - 1);
    }
}
