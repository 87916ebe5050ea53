/*
 * Presents one deal in the inherited confirmation, with its progress on a label of its own; the
 * callback does the buying.
 */
namespace Quorvane;

/// <summary>Confirms one daily deal.</summary>
public sealed class DialogConfirmPurchase : ConfirmDialog
{
    public Label TextValue = null!;
    public Label TextProgress = null!;
    public Image GoPieces = null!;
    public Picture SpriteKey = null!;
    public Image ImageIcon = null!;

    public void Show(OfferInfo offerInfo, ScreenManager.CallBack callBack)
    {
        var goods = DealGoods.Of(offerInfo, SpriteKey);
        Ask(Texts.Upper(goods.Name), $"{offerInfo.Price}", callBack);
        // A null Goal fails the pattern, and the empty text then clears the progress that an
        // earlier deal left on the label.
        TextProgress.Text = goods.Goal is var (held, needed) ? $"{held}/{needed}" : "";
        GoPieces.Node.Active = goods.Part is not null;
        ImageIcon.Picture = goods.Icon;
        TextValue.Text = $"+{offerInfo.Value}";
    }
}
