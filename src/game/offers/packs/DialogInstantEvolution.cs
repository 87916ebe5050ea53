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
        var (product, price) = Packages[part.Kind == PartType.MAIN ? part.Id / 2 : 0];
        _packageId = ProductIds.Current[product];
        TextPrice.Text = Store.Price(_packageId, price);

        ShowAtRank(part, part.Rank, PartOld, PartTinyOld, ImagePowerCoreOld);
        ShowAtRank(part, part.Rank + 1, PartNew, PartTinyNew, ImagePowerCoreNew);
        var pictures = GameController.PrefabController;
        var icons = part.Kind switch
        {
            PartType.MAIN => pictures.SpriteShipItem,
            PartType.SUB => pictures.SpriteTinyShipItem,
            _ => pictures.PowerCore,
        };
        ImageIconPiece.Picture = icons[part.Id];
    }

    protected override void OnStart()
    {
        ButtonBack.Clicked += Hide;
        ButtonPurchase.Clicked += () =>
        {
            DataManager.Instance.CurrentOfferPart = _currentPart;
            Store.Buy(_packageId);
        };
    }

    private static void ShowAtRank(Part part, int rank, Skeleton ship, Skeleton escort, Image core)
    {
        ship.Node.Active = part.Kind == PartType.MAIN;
        escort.Node.Active = part.Kind == PartType.SUB;
        core.Node.Active = part.Kind == PartType.COREPOWER;
        switch (part.Kind)
        {
            case PartType.MAIN:
                ship.SetData(GameController.PrefabController.ShipsConstructAsset[part.Id]);
                ship.Skin = part.GetNameSkin(rank);
                SetAnim(ship, "idle", loop: true);
                break;
            case PartType.SUB:
                escort.Skin = part.GetNameSkin(rank);
                break;
            default:
                core.Picture = GameController.PrefabController.GetPowerCoreSprite(rank, part.Id);
                break;
        }
    }
}
