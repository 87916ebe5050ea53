/*
 * Gives typed access to the pack dialogs: each property asks Get for its dialog at every read, and
 * OfferGrant uses them to close offers and show results.
 */
namespace Quorvane;

public sealed partial class DialogManager
{
    public DialogStarterPackage DialogStarterPackage => Get<DialogStarterPackage>();

    public DialogSuperVandrel DialogSuperVandrel => Get<DialogSuperVandrel>();

    public DialogChrismasEvent DialogChrismasEvent => Get<DialogChrismasEvent>();

    public DialogBuyTicket DialogBuyTicket => Get<DialogBuyTicket>();

    public DialogInstantEvolution DialogInstantEvolution => Get<DialogInstantEvolution>();

    public DialogPurchaseSuccess DialogPurchaseSuccess => Get<DialogPurchaseSuccess>();
}
