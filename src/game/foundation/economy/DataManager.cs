namespace Quorvane;

/// <summary>The game-wide rules, their tables, and the state of this run that is never saved. Each subject has a file of its own.</summary>
public sealed partial class DataManager
{
    /// <summary>The index of the one stake that is in gems.</summary>
    public const int GemBetId = 3;

    public static DataManager Instance => Engine.Current.State<DataManager>();

    /// <summary>The PvP stakes.</summary>
    public IReadOnlyList<int> BetValues { get; } = [15000, 30000, 45000, 50];

    public PriceUpgradePartData PriceUpgradeShipData { get; private set; } = new();
    public PriceUpgradePartData PriceUpgradeTinyShipData { get; private set; } = new();
    public PriceUpgradePartData PriceUpgradePowerCoreData { get; private set; } = new();
    public CardsData CardsData { get; private set; } = new();
    public IReadOnlyList<ProductInfo> ProductInfo { get; private set; } = [];

    public int CurrentShip { get; set; }
    public int CurrentPowerCore { get; set; }
    public int CurrentTinyShip { get; set; }
    public int TrialShip { get; set; }
    public int TrialPowerCore { get; set; }
    public int TrialTinyShip { get; set; }

    /// <summary>0 normal, 1 hard, 2 hell.</summary>
    public int CurrentModeGame { get; set; }

    /// <summary>For each <see cref="BoosterType"/>, whether it is chosen for the next match.</summary>
    public bool[] ListBoosters { get; set; } = new bool[MyConst.MAX_BOOSTER];

    /// <summary>Defeats since the last victory.</summary>
    public int NumLose { get; set; }

    /// <summary>The evolution offer was already shown in this run.</summary>
    public bool IsShowOfferEvolution { get; set; }

    /// <summary>The part that the instant evolution is offered for.</summary>
    public Part? CurrentOfferPart { get; set; }
    public bool IsTrial { get; set; }
    public bool IsPvP { get; set; }
    public PvpProfileInfo OtherPlayerInfo { get; set; } = new();
    public int PvpBetId { get; set; }
    public int PremiumDayRemain { get; set; }
    public MatchData MatchData { get; } = new();

    private static DataGame Data => Preference.Data;

    private static Profile Profile => Preference.Profile;

    /// <summary>Loads the price and card tables and builds the product table.</summary>
    public void ImportData()
    {
        PriceUpgradeShipData = Assets.Table<PriceUpgradePartData>("Data/PriceUpgradeShip");
        PriceUpgradeTinyShipData = Assets.Table<PriceUpgradePartData>("Data/PriceUpgradeTinyShip");
        PriceUpgradePowerCoreData = Assets.Table<PriceUpgradePartData>("Data/PriceUpgradePowerCore");
        CardsData = Assets.Table<CardsData>("Data/CardInfo");

        var ids = ProductIds.Current;
        ProductInfo =
        [
            new(0, ids.Premium, 1000, 500, 4.99f),
            new(1, ids.GemPack1, 350, 200, 0.99f),
            new(2, ids.GemPack2, 950, 500, 1.99f),
            new(3, ids.GemPack3, 2000, 1000, 3.99f),
            new(4, ids.GemPack4, 4100, 2000, 7.99f),
            new(5, ids.GemPack5, 12000, 5000, 19.99f),
            new(6, ids.GemPack6, 30000, 10000, 49.99f),
            new(7, ids.OfferPack, 1000, 1000, 4.99f),
            new(8, ids.StarterPack, 2000, 1000, 2.99f),
        ];
    }

    public ProductInfo? GetProductInfo(string productId) => ProductInfo.FirstOrDefault(product => product.ProductId == productId);

    public bool HasBooster(BoosterType booster) => ListBoosters[(int)booster];

    public void UseDefaultParts() => (CurrentShip, CurrentTinyShip, CurrentPowerCore) =
        (Preference.Profile.DefaultShip, Preference.Profile.DefaultTinyShip, Preference.Profile.DefaultPowerCore);

    /// <summary>Says what the play scene is opened for next. A trial or a duel spends no boosters, so it gets none.</summary>
    public void PrepareMatch(MatchKind kind)
    {
        (IsTrial, IsPvP, MatchData.IsEndless) = (kind == MatchKind.Trial, kind == MatchKind.Pvp, kind == MatchKind.Endless);
        if (IsTrial || IsPvP)
        {
            Array.Clear(ListBoosters);
        }
    }
}
