/*
 * Sells one rank for a chosen part and previews the result. Show(Part) picks the package, price
 * and pictures, and keeps the part and package ID for the buy button. The button hands the part to
 * DataManager and opens the purchase; OfferGrant recognises the product through Sells and raises
 * that part.
 */
namespace Quorvane;

/// <summary>Offers to raise one part by a rank at once, and shows it before and after.</summary>
public sealed class DialogInstantEvolution : Popup
{
    /// <summary>Each package serves two ships; escorts and cores take the first.</summary>
    private static readonly (Product Product, float Price)[] Packages =
    [
        (Product.InstantEvolution1, 4.99f),
        (Product.InstantEvolution2, 5.99f),
        (Product.InstantEvolution3, 6.99f),
        (Product.InstantEvolution4, 7.99f),
    ];

    public Skeleton PartOld = null!;
    public Skeleton PartNew = null!;
    public Skeleton PartTinyOld = null!;
    public Skeleton PartTinyNew = null!;
    public Image ImagePowerCoreOld = null!;
    public Image ImagePowerCoreNew = null!;
    public Image ImageIconPiece = null!;
    public Button ButtonBack = null!;
    public Button ButtonPurchase = null!;
    public Label TextPrice = null!;

    private Part? _currentPart;
    private string _packageId = "";

    public static bool Sells(string productId) => Packages.Any(package => ProductIds.Current[package.Product] == productId);

    public void Show(Part part)
    {
        Show();
        _currentPart = part;
        // Integer division pairs the ships: Ids 0 and 1 use entry 0, Ids 6 and 7 use entry 3. A
        // new ship with Id 8 would need a fifth entry.
        var (product, price) = Packages[part.Kind == PartType.MAIN ? part.Id / 2 : 0];
        _packageId = ProductIds.Current[product];
        TextPrice.Text = Store.Price(_packageId, price);

        PartLook.Show(part, part.Rank, PartOld, PartTinyOld, ImagePowerCoreOld);
        PartLook.Show(part, part.Rank + 1, PartNew, PartTinyNew, ImagePowerCoreNew);
        ImageIconPiece.Picture = PartLook.PieceOf(part);
        PackContents.Evolution.ShowOn(Node);
    }

    protected override void OnStart()
    {
        ButtonBack.Clicked += Hide;
        ButtonPurchase.Clicked += () =>
        {
            // Must precede the purchase, since the grant learns only from here which part to
            // raise.
            DataManager.Instance.CurrentOfferPart = _currentPart;
            Store.Buy(_packageId);
        };
    }
}
