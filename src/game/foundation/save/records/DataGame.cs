namespace Quorvane;

/// <summary>
/// All that the game remembers between runs. The names and order of the public fields, here and in the records below, are the stored
/// format. Times are <see cref="PackedTime"/> stamps unless they say otherwise.
/// </summary>
public sealed class DataGame
{
    public const int OnlineRewardSlots = 5;
    public const int DailyCombos = 3;
    public const int DailyDeals = 3;

    public int NumberOfPvpPlayInDay;

    /// <summary>One of <see cref="LoginTypes"/>.</summary>
    public int LoginType = LoginTypes.None;

    /// <summary>Coins won minus coins lost against the PvP bot.</summary>
    public int PvBotProfit;
    public bool IsMakePurchase;
    public long TimeSpecialOffer;

    /// <summary>The moment until which energy is unlimited.</summary>
    public long TimeUnlimitedEnergy;
    public PvPSeasonInfo PvPSeasonInfo = new();
    public SpecialOffer.SpecialOfferItem? CurrentSpecialOffer;

    /// <summary>The latest special offers, oldest first.</summary>
    public List<SpecialOffer.SpecialOfferItem> SpecialOfferItemBefore = [];
    public bool[] IsClaimOnlineReward = new bool[OnlineRewardSlots];
    public long TimeOfferVandrelPack;
    public bool IsBuyOfferVandrelPack;
    public bool IsBuyChristmasPack;

    /// <summary>Seconds played today.</summary>
    public float TimeOnline;
    public long TimeOpenBox;
    public long TimeFreeSpin;
    public long TimeAdsSpin;
    public bool IsRateUs;
    public bool NoAds;
    public bool IsMusic = true;
    public bool IsSound = true;
    public bool IsVibrate = true;

    /// <summary>The player has signed in to the games service.</summary>
    public bool IsLoginGG;
    public int ModeControl = 1;

    /// <summary>Plain local ticks of the last pause or quit.</summary>
    public long LastOnlineTime;

    /// <summary>Plain local ticks of the last daily check.</summary>
    public long DailyRewardLastTime;
    public bool IsPremium;
    public long TimeBuyPremium;
    public bool IsDailyBonus;
    public bool IsClaimedGiftDaily;

    /// <summary>0 coins, 1 gems, 2 energy, 3 normal boxes.</summary>
    public int DailyGiftId;
    public int DailyGiftValue;

    /// <summary>The product identifier of the gem pack on sale today.</summary>
    public string ProductSale = "";

    /// <summary>The gem multiplier of today's sale.</summary>
    public int SaleValue;
    public bool PurchaseSale;
    public bool StarterPackPurchased;
    public Profile PlayerProfile = new();
    public bool[] ReceiveDailyCombo = new bool[DailyCombos];
    public bool[] ReceiveLevelReward = new bool[MyConst.MAX_STAGE / 10];
    public bool IsFirstTimeOpen = true;
    public OfferInfo[]? OfferInfos;
    public TutorialInfo TutorialInfo = new();
    public string? Language;
    public GameConfig GameConfig = new();
    public StageInfo[] ListStages = Utilss.Fill(MyConst.MAX_STAGE, id => new StageInfo { Id = id, IsOpen = id == 0 });
    public int CurrentStage;
    public List<QuestInfo> QuestInfos = [];
    public AchieveInfo[] AchieveInfos = Utilss.Fill((int)AchieveType.Size, type => new AchieveInfo { AchieveType = (AchieveType)type });

    /// <summary>Stars gathered toward the star chest.</summary>
    public int StarColect;

    /// <summary>The endless mode's mission level.</summary>
    public int MissionLevel;
    public int BestKillEnemy;

    /// <summary>Kills toward the endless mode's current mission.</summary>
    public int EnermyKillInLevel;

    /// <summary>Prizes paid for whose show had not ended when the record was written; the next start grants them.</summary>
    public List<Prize> PrizesOwed = [];

    /// <summary>Leaves the list out of the stored text while nothing is owed, as it almost always is.</summary>
    public bool ShouldSerializePrizesOwed() => PrizesOwed.Count > 0;
}
