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

    /// <summary>The dearer product whose price is shown struck out.</summary>
    protected virtual string? ComparedTo => null;

    public override void Show()
    {
        base.Show();
        TextPrice.Text = Store.Price(ProductId, Price);
        if (ComparedTo is { } dearer)
        {
            TextOldPrice?.Text = Store.Price(dearer, TextOldPrice.Text);
        }
    }

    protected override void OnStart()
    {
        ButtonClose.Clicked += Hide;
        ButtonBuy.Clicked += () => Store.Buy(ProductId);
    }
}
