/*
 * Fills the inherited confirmation with one deal's goods, price and amount; the payment and the
 * grant are left to the callback.
 */
namespace Quorvane;

/// <summary>Confirms one daily deal.</summary>
public sealed class DialogConfirmPurchase : ConfirmDialog
{
    public Label TextValue = null!;
    public Image GoPieces = null!;
    public Picture SpriteKey = null!;
    public Image ImageIcon = null!;

    public void Show(OfferInfo offerInfo, ScreenManager.CallBack callBack)
    {
        var goods = DealGoods.Of(offerInfo, SpriteKey);
        // The pattern fails on a null Goal, so a box deal gets no progress text, while 12 of 50
        // pieces adds "12/50".
        string progress = goods.Goal is var (held, needed) ? $" <color=#FF8700>{held}/{needed}</color>" : "";
        Ask(Texts.Upper(goods.Name + progress), $"{offerInfo.Price}", callBack);
        GoPieces.Node.Active = goods.Part is not null;
        ImageIcon.Picture = goods.Icon;
        TextValue.Text = $"+{offerInfo.Value}";
    }
}
