/*
 * Shows a booster's picture, text and price in the inherited confirmation, and leaves payment and
 * grant to the callback.
 */
namespace Quorvane;

/// <summary>Confirms buying three charges of a booster.</summary>
public sealed class DialogBuyBooster : ConfirmDialog
{
    public const int Charges = 3;

    public Label TextCount = null!;
    public Image Icon1 = null!;
    public Image Icon2 = null!;
    public Image Icon3 = null!;

    public void Show(Picture sprite, string content, ScreenManager.CallBack callBack)
    {
        Ask(content, FormatUtil.FormatMoneyDetail(DataManager.Instance.PriceBooster), callBack);
        // The same picture fills all three icons, so they match Charges only while it is 3.
        Icon1.Picture = Icon2.Picture = Icon3.Picture = sprite;
        TextCount.Text = $"+{Charges}";
    }
}
