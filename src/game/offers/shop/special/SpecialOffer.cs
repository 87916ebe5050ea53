/*
 * Draws the current special offer and starts its purchase. Init takes the offer from the save
 * record and its price and contents from SpecialOfferPack, then fills either the box view or the
 * ship view. ShowTime refreshes the countdown between calls of Init and can only hide the banner,
 * so showing it again takes another Init.
 */
namespace Quorvane;

// The offer's banner on the shop page.
public sealed partial class SpecialOffer : BaseController
{
    public Button Button = null!;
    public Label TextTime = null!;
    public Label TextPrice = null!;
    public Label TextVP = null!;
    public Label TextContent = null!;
    public Label TextCoin = null!;
    public Image ImageBox = null!;
    public Image ImageAvatar = null!;
    public Skeleton SkeletonGraphicShip = null!;
    public Skeleton SkeletonGraphicTiny = null!;
    public Node GOBox = null!;
    public Node GOShip = null!;

    /// <summary>Draws the current offer, and hides the banner when there is none to buy.</summary>
    public void Init()
    {
        // Three cases hide the banner: no offer, one already bought, and a kind without a pack,
        // such as SIZE.
        if (Preference.Data.CurrentSpecialOffer is not { IsPurchase: false } offer
            || SpecialOfferPack.Of(offer.SpecialOfferType) is not { } pack)
        {
            Node.Active = false;
            return;
        }

        // Switched on before ShowTime, which may switch it off again for an offer that has run
        // out.
        Node.Active = true;
        ShowTime();
        GOBox.Active = !offer.HasShip;
        GOShip.Active = offer.HasShip;
        TextVP.Text = string.Format(TextData.VIPPOINT_BONUS, pack.VipPoint);
        // The dollar text, such as "$8.99", is used only when the store names no price; the
        // invariant culture keeps its decimal point.
        TextPrice.Text = Store.Price(pack.ProductId, FormattableString.Invariant($"${pack.Price}"));
        if (offer.HasShip)
        {
            ShowCraft(offer, pack);
        }
        else
        {
            ImageBox.Picture = GameController.PrefabController.BoxsSprite[pack.BoxType];
            TextContent.Text = string.Format(pack.BoxType == BoxKind.Super ? TextData.NUM_SUPER_BOX : TextData.NUM_MEGA_BOX, pack.Boxes);
        }
    }

    /// <summary>Writes the countdown, and hides the banner once it has run out.</summary>
    public void ShowTime()
    {
        var seconds = DataManager.Instance.TimeSpecialOfferRemain;
        TextTime.Text = FormatUtil.FormatTimeDetail((long)seconds);
        // The "and" keeps a hidden banner hidden, even while time remains, so a tick cannot bring
        // back a bought offer.
        Node.Active &= seconds > 0;
    }

    protected override void OnCreate() => Button.Clicked += () =>
    {
        // Reads the offer at the click, not the one last drawn, so the product bought follows the
        // save record.
        if (Preference.Data.CurrentSpecialOffer is { } offer && SpecialOfferPack.Of(offer.SpecialOfferType) is { } pack)
        {
            Store.Buy(pack.ProductId);
        }
    };

    private static string AtTopRank(string name) => string.Format(TextData.PART_SS, Texts.Upper(name));

    private void ShowCraft(SpecialOfferItem offer, SpecialOfferPack pack)
    {
        var (profile, pictures) = (Preference.Profile, GameController.PrefabController);
        // Passes the top rank rather than the player's own, since the offer is for the ship at
        // that rank.
        PartLook.Show(profile.GetPart(PartType.MAIN, offer.Id1), Part.MaxRank, SkeletonGraphicShip, null, null);
        ImageAvatar.Picture = pictures.SpriteCharacters[offer.Id1];
        TextCoin.Text = $"+{FormatUtil.FormatMoneyDetail(pack.Coins)}";
        TextContent.Text = AtTopRank(TextData.SHIP_NAME[offer.Id1]);
        SkeletonGraphicTiny.Node.Active = pack.HasEscort;
        if (pack.HasEscort)
        {
            SkeletonGraphicTiny.Skin = profile.GetPart(PartType.SUB, offer.Id2).GetNameSkin(Part.MaxRank);
            // Adds a second line to the ship's text, so it must follow the assignment above.
            TextContent.Text += $"\n+ {AtTopRank(TextData.TINY_NAME[offer.Id2])}";
        }
    }
}
