namespace Quorvane;

/// <summary>Puts what a product holds into the save record and shows it.</summary>
internal sealed class OfferGrant(DialogManager dialogs)
{
    public const string Source = "in-app-purchase";

    public void Grant(string productId)
    {
        Preference.Data.IsMakePurchase = true;
        if (DataManager.Instance.GetProductInfo(productId) is { } product)
        {
            DataManager.Instance.EarnGem(Source, product.Value);
            DataManager.Instance.AddVipPoint(product.VipPoint);
            dialogs.DialogPurchaseSuccess.Show(product.Value, product.VipPoint, product.Id);
        }
    }
}
