/*
 * Gives the shop's dialogs typed properties, each of which calls Get on every read.
 */
namespace Quorvane;

public sealed partial class DialogManager
{
    public DialogConfirmPurchase DialogConfirmPurchase => Get<DialogConfirmPurchase>();

    public DialogBuyEnergy DialogBuyEnergy => Get<DialogBuyEnergy>();

    public DialogBuyBooster DialogBuyBooster => Get<DialogBuyBooster>();
}
