namespace Quorvane;

/// <summary>Offers one real-money pack.</summary>
public abstract class PackDialog : Popup
{
    public Button ButtonBuy = null!;
    public Button ButtonClose = null!;
    public Label TextPrice = null!;
    public Label? TextOldPrice;

    protected abstract string ProductId { get; }

    /// <summary>In US dollars, for when the store names no price.</summary>
    protected abstract float Price { get; }

    /// <summary>What the dialog's items show; null when it has none.</summary>
    protected virtual PackContents? Contents => null;

    /// <summary>The price of a dearer product, which is shown struck out.</summary>
    protected virtual string OldPrice => "";

    public override void Show()
    {
        base.Show();
        Fill();
    }

    public override void GetReady()
    {
        Fill();
        base.GetReady();
    }

    /// <summary>Puts the prices and the contents on the dialog.</summary>
    protected virtual void Fill()
    {
        TextPrice.Text = Store.Price(ProductId, Price);
        TextOldPrice?.Text = OldPrice;
        Contents?.ShowOn(Node);
    }

    protected override void OnStart()
    {
        ButtonClose.Clicked += Hide;
        ButtonBuy.Clicked += () => Store.Buy(ProductId);
    }
}
