/*
 * Adds the sale's multiple and its bought state to the product tile. SetProduct reads both from
 * the save record, and Buy ignores clicks once the sale is used.
 */
namespace Quorvane;

/// <summary>The tile of today's sale: one gem pack whose first purchase gives a multiple of its gems.</summary>
public sealed class ProductItemSale : ProductItem
{
    public Label TextOldValue = null!;
    public Label TextSale = null!;
    public Node GoAvaiable = null!;
    public Node GoPurchased = null!;

    private bool _isPurchase;

    public override void SetProduct(ProductInfo product)
    {
        var data = Preference.Data;
        // Multiplies a copy, so the product keeps its plain value for the old-value label: 500
        // gems at x3 show as 1500 beside 500.
        base.SetProduct(product with { Value = product.Value * data.SaleValue });
        TextOldValue.Text = FormatUtil.FormatMoneyDetail(product.Value);
        TextSale.Text = $"x{data.SaleValue}";
        SetPurchase(data.PurchaseSale);
    }

    public void SetPurchase(bool isPurchase)
    {
        _isPurchase = isPurchase;
        GoPurchased.Active = isPurchase;
        GoAvaiable.Active = !isPurchase;
    }

    protected override void Buy()
    {
        if (!_isPurchase)
        {
            base.Buy();
        }
    }
}
