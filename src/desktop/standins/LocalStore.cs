namespace Quorvane.Desktop;

/// <summary>Stands in for a store: it names no prices, and a purchase is a yes on the <see cref="PurchaseSheet"/>.</summary>
public sealed class LocalStore : IPurchases
{
    private PurchaseSheet? _sheet;

    public string LocalizedPrice(string productId) => "";

    public void Purchase(string productId, Action completed)
    {
        if (!_sheet.Exists())
        {
            _sheet = PurchaseSheet.Open(productId, completed);
        }
    }
}
