namespace Quorvane;

public sealed partial class GameController
{
    /// <summary>Grants the contents of a product that has been bought.</summary>
    public void PurchaseSuccess(string productId) => new OfferGrant(DialogManager).Grant(productId);
}
