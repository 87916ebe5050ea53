/*
 * Draws one daily deal and carries it from the click to the grant. SetOfferInfo supplies the deal,
 * and until it has run a click does nothing. A click on an unbought deal opens the confirmation
 * with a callback that holds that deal. Buy then takes the gems, marks the record, adds the goods
 * and redraws the tile.
 */
namespace Quorvane;

/// <summary>The shop's tile of one daily deal, which is paid in gems.</summary>
public sealed class ItemOfferProduct : BaseController
{
    public Button Button = null!;
    public Label TextPrice = null!;
    public Label TextOldPrice = null!;
    public Label TextValue = null!;
    public Image ImageIcon = null!;
    public Node GoAvaiable = null!;
    public Node GoPurchased = null!;
    public Image GoPieces = null!;
    public Picture SpriteKey = null!;
    public ProgressBar ProgressBar = null!;

    private OfferInfo? _offerInfo;

    /// <summary>Shows a deal of the save record; buying it marks that very record.</summary>
    public void SetOfferInfo(OfferInfo offerInfo)
    {
        _offerInfo = offerInfo;
        var goods = DealGoods.Of(offerInfo, SpriteKey);
        ImageIcon.Picture = goods.Icon;
        GoPieces.Node.Active = goods.Part is not null;
        // The old price and the progress bar exclude each other: a deal without a goal, a box,
        // shows the price, the others the bar.
        TextOldPrice.Node.Active = goods.Goal is null;
        TextOldPrice.Text = $"{DialogOpenBox.SuperPrice}";
        ProgressBar.Node.Active = goods.Goal is not null;
        if (goods.Goal is var (held, needed))
        {
            ProgressBar.SetProgress(held, needed);
        }

        GoPurchased.Active = offerInfo.IsPurchased;
        GoAvaiable.Active = !offerInfo.IsPurchased;
        TextPrice.Text = $"{offerInfo.Price}";
        TextValue.Text = $"+{offerInfo.Value}";
    }

    protected override void OnCreate() => Button.Clicked += () =>
    {
        if (_offerInfo is { IsPurchased: false } deal)
        {
            GameController.DialogManager.DialogConfirmPurchase.Show(deal, () => Buy(deal));
        }
    };

    private static void Fly(Picture picture, int count, int tab)
    {
        var dialogs = GameController.DialogManager;
        var target = GameState.MainController.TabOption.Buttons[tab].Node;
        // The flight starts at the confirmation's icon, not at this tile, because Buy runs as that
        // dialog's callback.
        dialogs.StartMoneyEffect(dialogs.DialogConfirmPurchase.ImageIcon.Node.Position, picture, target.Position, count);
    }

    // Midnight may have put a new deal on the tile meanwhile: the player gets the one that they confirmed.
    private void Buy(OfferInfo deal)
    {
        if (!GameController.Purchase(byGold: false, deal.Price, "daily-deal"))
        {
            return;
        }

        deal.IsPurchased = true;
        // Every piece deal has a part, whichever of the three kinds it is, so testing that first
        // leaves only keys and boxes for the branches below.
        if (DealGoods.Of(deal, SpriteKey).Part is { } part)
        {
            part.Piece = Utilss.AddClamped(part.Piece, deal.Value);
            Fly(GoPieces.Picture!, deal.Value, MenuPage.Upgrade);
        }
        else if (deal.OfferType == OfferType.KEY)
        {
            Preference.Profile.NumKey = Utilss.AddClamped(Preference.Profile.NumKey, deal.Value);
            Fly(SpriteKey, deal.Value, MenuPage.Home);
        }
        else
        {
            Preference.Profile.NumSuperBox = Utilss.AddClamped(Preference.Profile.NumSuperBox, deal.Value);
            GameController.DialogManager.DialogOpenBox.Show(BoxKind.Super);
        }

        // Redraws the deal now on the tile, which may differ from the one just bought.
        SetOfferInfo(_offerInfo ?? deal);
    }
}
