namespace Quorvane.Desktop;

/// <summary>The sheet that stands in for a store's payment screen. It names the product and says that no money is charged.</summary>
public sealed class PurchaseSheet : Component
{
    public Image Icon = null!;
    public Label TextProduct = null!;
    public Button ButtonConfirm = null!;
    public Button ButtonCancel = null!;
    public Button ButtonClose = null!;

    /// <summary>What the store lists, by the name of each product's setting.</summary>
    public Listing[] Listings = [];

    public static PurchaseSheet Open(string productId, Action confirmed)
    {
        var sheet = Assets.Template("standins/purchase-sheet").Spawn<PurchaseSheet>();
        sheet.Node.SurvivesLoads = true;
        sheet.Name(productId);
        sheet.ButtonCancel.Clicked += sheet.Close;
        sheet.ButtonClose.Clicked += sheet.Close;
        sheet.ButtonConfirm.Clicked += sheet.Close + confirmed;
        return sheet;
    }

    private void Name(string productId)
    {
        var listing = Array.Find(Listings, listing => listing.ProductId == productId);
        TextProduct.Text = listing is null ? productId : Texts.Get(listing.Name);
        Icon.Picture = listing?.Icon ?? Icon.Picture;
    }

    private void Close()
    {
        Node.Active = false;
        Node.Destroy();
    }

    /// <summary>How the store presents one product.</summary>
    public sealed class Listing
    {
        public Product Product;

        [TextKey]
        public string Name = null!;
        public Picture Icon = null!;

        public string ProductId => ProductIds.Current[Product];
    }
}
