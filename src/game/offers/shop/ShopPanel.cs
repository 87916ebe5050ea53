/*
 * Runs the shop page from the save record: RefreshInfo draws the gift, the sale, the premium and
 * gem tiles, the daily deals and the special offer. It runs on start, on opening and whenever the
 * record holds a different array of deals. OnUpdate keeps the two countdowns going and looks for a
 * new day between those redraws. ClaimGift grants the free gift here, while the tiles handle their
 * own purchases.
 */
namespace Quorvane;

/// <summary>The shop page. It shows, grants and marks what the daily reset has drawn, and sells gems and coins.</summary>
public sealed class ShopPanel : GameState
{
    private const string GiftSource = "daily-gift";

    public MyScrollRect ListScroll = null!;
    public Button ButtonVipInfo = null!;
    public Label TextTimeReset = null!;
    public Image FreeGiftImage = null!;
    public Node GoClaimGift = null!;
    public Node GoClaimedGift = null!;
    public Button ButtonFreeGift = null!;
    public Label TextValue = null!;
    public Button ButtonBuyCoin1 = null!;
    public Button ButtonBuyCoin2 = null!;
    public Button ButtonBuyCoin3 = null!;
    public ProductItem[] GemPacks = null!;
    public ProductItemSale ProductItemSale = null!;
    public ProductItem ProductPremium = null!;
    public ItemOfferProduct[] ItemOfferProducts = null!;
    public SpecialOffer SpecialOffer = null!;

    private Ticker _time;
    /// <summary>
    /// The array drawn last, compared by reference with the record's. Buying a deal changes an
    /// element in place and causes no redraw; a replaced array does.
    /// </summary>
    private OfferInfo[]? _dealsShown;

    /// <summary>
    /// The save record stores these as plain numbers in DailyGiftId, so their order must stay: 0 is
    /// coins, 1 gems and 2 energy. Any other number means a normal box, both in ShowGift and in
    /// ClaimGift.
    /// </summary>
    private enum Gift
    {
        Coins,
        Gems,
        Energy,
    }

    public override void Open()
    {
        base.Open();
        MainController.MySnapScroll.Node.Active = true;
        ButtonVipInfo.Node.Parent!.Active = Profile.VipRank < 1;
        // Checked before the redraw, so that the page is drawn from the record as the day check
        // leaves it.
        MainController.CheckNextDay();
        RefreshInfo();
    }

    /// <summary>Redraws the whole page from the save record.</summary>
    public void RefreshInfo()
    {
        ShowGift();
        ShowProduct(ProductItemSale, Data.ProductSale);
        ShowProduct(ProductPremium, Data.IsPremium ? null : ProductIds.Current.Premium);
        // Zip stops at the shorter list, so a surplus tile is left untouched rather than hidden.
        foreach (var (tile, productId) in GemPacks.Zip(ProductIds.Current.GemPacks()))
        {
            ShowProduct(tile, productId);
        }

        // Covers a record with null or empty deals. It must come before the assignment below,
        // which relies on the array being there.
        if (Data.OfferInfos is not { Length: > 0 })
        {
            Rules.RandomItemOffer();
        }

        _dealsShown = Data.OfferInfos!;
        foreach (var (tile, deal) in ItemOfferProducts.Zip(_dealsShown))
        {
            tile.SetOfferInfo(deal);
        }

        SpecialOffer.Init();
        ShowTimeToReset();
    }

    protected override void OnCreate()
    {
        ButtonVipInfo.Clicked += () => Dialogs.DialogVip.Show(1);
        ButtonFreeGift.Clicked += ClaimGift;
    }

    // The page can be swiped into view before it is opened.
    protected override void OnStart() => RefreshInfo();

    protected override void OnUpdate()
    {
        if (!_time.Tick())
        {
            return;
        }

        ShowTimeToReset();
        SpecialOffer.ShowTime();
        MainController.CheckNextDay();

        // Another page's clock may have been the first to see the new day.
        if (_dealsShown != Data.OfferInfos)
        {
            RefreshInfo();
        }
    }

    /// <summary>
    /// Hides the tile when there is no product id or the product table has no row for it.
    /// </summary>
    private static void ShowProduct(ProductItem tile, string? productId)
    {
        var product = productId is null ? null : Rules.GetProductInfo(productId);
        tile.Node.Active = product is not null;
        if (product is not null)
        {
            tile.SetProduct(product);
        }
    }

    private void ShowTimeToReset()
    {
        // Counts to the next local midnight of Clock.Now: at 22:30:00 this leaves 5400 seconds.
        var left = Clock.Now.Date.AddDays(1) - Clock.Now;
        TextTimeReset.Text = string.Format(TextData.RESET_QUEST2, FormatUtil.FormatTime((long)left.TotalSeconds));
    }

    private void ShowGift()
    {
        var pictures = GameController.PrefabController;
        GoClaimGift.Active = MainController.DotShop.Node.Active = !Data.IsClaimedGiftDaily;
        GoClaimedGift.Active = Data.IsClaimedGiftDaily;
        TextValue.Text = $"+{Data.DailyGiftValue}";
        FreeGiftImage.Picture = (Gift)Data.DailyGiftId switch
        {
            Gift.Coins => pictures.IconPrize[6],
            Gift.Gems => pictures.IconPrize[10],
            Gift.Energy => pictures.IconPrize[12],
            _ => pictures.BoxsSprite[BoxKind.Normal],
        };
    }

    private void ClaimGift()
    {
        if (Data.IsClaimedGiftDaily)
        {
            return;
        }

        // Marked before the grant, so a second click stops at the check above; ShowGift then
        // switches the claimed view and the shop tab's dot.
        Data.IsClaimedGiftDaily = true;
        ShowGift();
        var (amount, from) = (Data.DailyGiftValue, ButtonFreeGift.Node.Position);
        switch ((Gift)Data.DailyGiftId)
        {
            case Gift.Coins:
                Rules.EarnGold(GiftSource, amount);
                Dialogs.StartCoinEffect(from);
                break;
            case Gift.Gems:
                Rules.EarnGem(GiftSource, amount);
                Dialogs.StartGemEffect(from);
                break;
            case Gift.Energy:
                Profile.Energy = Utilss.AddClamped(Profile.Energy, amount);
                Dialogs.StartEnergyEffect(from);
                break;
            default:
                Profile.NumNormalBox = Utilss.AddClamped(Profile.NumNormalBox, amount);
                Dialogs.DialogOpenBox.Show(BoxKind.Normal);
                break;
        }

        GameController.AnalyticsController.LogEvent("claim_free_gift");
    }
}
