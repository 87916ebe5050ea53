namespace Quorvane;

/// <summary>The shop's tile of one real-money product.</summary>
public class ProductItem : BaseController
{
    public Button Button = null!;
    public Label TextPrice = null!;
    public Label TextValue = null!;
    public Image ImageIcon = null!;
    public Label? TextVipPoint;

    public string ProductId { get; private set; } = "";

    /// <summary>In US dollars, for when the store names no price.</summary>
    public float Price { get; private set; }

    public int VipPoint { get; private set; }

    /// <summary>Makes this the tile of a row of the product table.</summary>
    public virtual void SetProduct(ProductInfo product)
    {
        (ProductId, Price, VipPoint) = (product.ProductId, product.Price, product.VipPoint);
        ImageIcon.Picture = GameController.PrefabController.IconPackage[product.Id];
        TextValue.Text = FormatUtil.FormatMoneyDetail(product.Value);
        SetPrice();
    }

    public virtual void SetPrice()
    {
        TextPrice.Text = Store.Price(ProductId, Price);
        if (VipPoint > 0)
        {
            TextVipPoint?.Text = Store.VipPoints(VipPoint);
        }
    }

    protected override void OnCreate() => Button.Clicked += Buy;

    protected virtual void Buy()
    {
        if (ProductId == ProductIds.Current.Premium)
        {
            GameController.DialogManager.DialogPremium.Show();
        }
        else
        {
            Store.Buy(ProductId);
        }
    }
}
