namespace Quorvane;

public sealed partial class DataManager
{
    public const int DailyGiftKinds = 4;

    private const int VandrelOfferSeconds = 259200;
    private const int SpecialOffersRemembered = 6;
    private const int QuestStages = 5;

    /// <summary>The starter pack should pop up once.</summary>
    public bool IsShowPremiumOffer { get; set; }

    /// <summary>The super pack should pop up once.</summary>
    public bool IsShowSuperOffer { get; set; }

    /// <summary>The premium state's daily reward is due.</summary>
    public bool IsDailyPremium { get; set; }

    /// <summary>Whether the last daily check was on another calendar date, or never.</summary>
    public bool NextDay => Data.DailyRewardLastTime / TimeSpan.TicksPerDay != Clock.Now.Ticks / TimeSpan.TicksPerDay;

    /// <summary>Seconds left of the special offer; negative once it has ended, or when there is none.</summary>
    public double TimeSpecialOfferRemain => Data is { TimeSpecialOffer: not 0, CurrentSpecialOffer: { } offer }
        ? offer.TimePurchase() - PackedTime.SecondsSince(Data.TimeSpecialOffer)
        : -SpecialOffer.NextOffer;

    /// <summary>Whether the pause after the last special offer is over.</summary>
    public bool AvailableSpecialOffer => TimeSpecialOfferRemain < 500 - SpecialOffer.NextOffer;

    /// <summary>Seconds left in which the super pack can be bought.</summary>
    public double HowlongVandrelOffer => VandrelOfferSeconds - PackedTime.SecondsSince(Data.TimeOfferVandrelPack);

    /// <summary>The daily check: on a new day, renews the quests and offers and clears the day's counters.</summary>
    public void InitDaily()
    {
        var isNewDay = NextDay;
        Data.IsDailyBonus |= isNewDay;
        IsDailyPremium = isNewDay;
        if (isNewDay || Data.QuestInfos.Count == 0)
        {
            RenewQuests();
            RandomDailyOffer();
            Data.IsClaimedGiftDaily = false;
            IsShowPremiumOffer = !Data.StarterPackPurchased && LastCompleteStage >= 3 && !Data.IsPremium;
            IsShowSuperOffer = !Data.IsBuyOfferVandrelPack && HowlongVandrelOffer > 0 && LastStage > 9;
            Data.TimeOnline = 0;
            Data.IsClaimOnlineReward = new bool[DataGame.OnlineRewardSlots];
            Data.NumberOfPvpPlayInDay = 0;
        }

        Data.DailyRewardLastTime = Clock.Now.Ticks;
    }

    /// <summary>Renews the free gift, the sale, the deals and, when one is due, the special offer.</summary>
    public void RandomDailyOffer()
    {
        Data.DailyGiftId = Chance.Range(0, DailyGiftKinds);
        Data.DailyGiftValue = (Profile.VipRank >= 4 ? 2 : 1) * Data.DailyGiftId switch
        {
            0 => (Chance.Range(1, 10) + LastStage / 5) * 1000,
            1 => Chance.Range(5, 15),
            2 => Chance.Range(4, 10),
            _ => 1,
        };

        Data.ProductSale = Chance.Pick(ProductIds.Current.GemPacks());
        Data.SaleValue = Chance.Range(2, 4);
        Data.PurchaseSale = false;

        RandomItemOffer();
        RenewSpecialOffer();
    }

    /// <summary>Renews the three daily deals.</summary>
    public void RandomItemOffer()
    {
        var dealer = new Dealer(Profile);
        Data.OfferInfos = [.. RandomNumbers(DataGame.DailyDeals, Enum.GetValues<OfferType>().Length).Cast<OfferType>().Select(dealer.Deal)];
    }

    private void RenewQuests()
    {
        var firstStage = Math.Min(LastStage, MyConst.MAX_STAGE - QuestStages);
        var drawn = RandomNumbers(NumQuest - 1, (int)QuestType.Size - 1).Select(number => (QuestType)(number + 1));
        Data.QuestInfos.Clear();
        foreach (var type in drawn.Prepend(QuestType.WATCH_ADS))
        {
            var quest = new QuestInfo();
            quest.Init(type, firstStage, firstStage + QuestStages - 1);
            Data.QuestInfos.Add(quest);
        }

        Data.ReceiveDailyCombo = new bool[DataGame.DailyCombos];
    }

    private void RenewSpecialOffer()
    {
        var clockWasSetBack = PackedTime.SecondsSince(Data.TimeSpecialOffer) < 0;
        if (clockWasSetBack)
        {
            Data.TimeSpecialOffer = 0;
        }

        if (!AvailableSpecialOffer || LastStage <= 8)
        {
            return;
        }

        Data.TimeSpecialOffer = PackedTime.Now;
        Data.CurrentSpecialOffer = SpecialOffer.GenSpecialOfferItem(LastStage + 1);
        Data.SpecialOfferItemBefore.Add(Data.CurrentSpecialOffer);
        if (Data.SpecialOfferItemBefore.Count > SpecialOffersRemembered)
        {
            Data.SpecialOfferItemBefore.RemoveAt(0);
        }
    }
}
