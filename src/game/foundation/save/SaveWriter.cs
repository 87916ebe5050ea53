/*
 * Turns the live save record into the XML text that Preference stores and SaveFormat.Parse later
 * reads back through XmlSerializer. Write opens the document and passes the root's Fields method
 * to IndentedXml; that method writes the plain members itself and hands each nested record or list
 * on with the Fields overload for its type, so the output follows the tree of records. Nothing is
 * kept between calls, and the record is only read. The two directions are tied by element names
 * alone, so a member that is added, renamed or removed in a record has to be matched here by hand.
 */
namespace Quorvane;

/// <summary>
/// Writes the save record's text field by field, in the order of the records' declarations, which is the stored order. Being plain
/// compiled code, it is as fast in a run's first save as in its hundredth, where a serializer's generated code starts out slow.
/// </summary>
internal static class SaveWriter
{
    /// <summary>
    /// The root element takes the type's name, which is also the root that the serializer in
    /// SaveFormat expects by default; with another root, Parse would fail with a FormatException.
    /// </summary>
    public static string Write(DataGame save) => IndentedXml.Document(nameof(DataGame), save, Fields);

    /// <summary>
    /// Each name comes from nameof, so save.LoginType is stored under LoginType, and renaming the
    /// member renames its element. The serializer skips elements it does not know by default, so a
    /// value saved under the old name would be dropped on load without an error. A member left out
    /// here is lost as quietly: after the next load it holds whatever a new DataGame gives it.
    /// </summary>
    private static void Fields(IndentedXml xml, DataGame save)
    {
        xml.Value(nameof(save.NumberOfPvpPlayInDay), save.NumberOfPvpPlayInDay);
        xml.Value(nameof(save.LoginType), save.LoginType);
        xml.Value(nameof(save.PvBotProfit), save.PvBotProfit);
        xml.Value(nameof(save.IsMakePurchase), save.IsMakePurchase);
        xml.Value(nameof(save.TimeSpecialOffer), save.TimeSpecialOffer);
        xml.Value(nameof(save.TimeUnlimitedEnergy), save.TimeUnlimitedEnergy);
        // Fields is passed as a method group, and the compiler picks the overload from the type of
        // the member beside it. A new kind of nested record therefore needs its own overload
        // before it can be written.
        xml.Record(nameof(save.PvPSeasonInfo), save.PvPSeasonInfo, Fields);
        // There may be no current offer: SaveRepair allows for null here, so the null reaches
        // xml.Record.
        xml.Record(nameof(save.CurrentSpecialOffer), save.CurrentSpecialOffer, Fields);
        xml.Records(nameof(save.SpecialOfferItemBefore), save.SpecialOfferItemBefore, Fields);
        // Values is for arrays of plain values, which need no Fields method; Records is for lists
        // whose items have members of their own.
        xml.Values(nameof(save.IsClaimOnlineReward), save.IsClaimOnlineReward);
        xml.Value(nameof(save.TimeOfferVandrelPack), save.TimeOfferVandrelPack);
        xml.Value(nameof(save.IsBuyOfferVandrelPack), save.IsBuyOfferVandrelPack);
        xml.Value(nameof(save.IsBuyChristmasPack), save.IsBuyChristmasPack);
        xml.Value(nameof(save.TimeOnline), save.TimeOnline);
        xml.Value(nameof(save.TimeOpenBox), save.TimeOpenBox);
        xml.Value(nameof(save.TimeFreeSpin), save.TimeFreeSpin);
        xml.Value(nameof(save.TimeAdsSpin), save.TimeAdsSpin);
        xml.Value(nameof(save.IsRateUs), save.IsRateUs);
        xml.Value(nameof(save.NoAds), save.NoAds);
        xml.Value(nameof(save.IsMusic), save.IsMusic);
        xml.Value(nameof(save.IsSound), save.IsSound);
        xml.Value(nameof(save.IsVibrate), save.IsVibrate);
        xml.Value(nameof(save.IsLoginGG), save.IsLoginGG);
        xml.Value(nameof(save.ModeControl), save.ModeControl);
        xml.Value(nameof(save.LastOnlineTime), save.LastOnlineTime);
        xml.Value(nameof(save.DailyRewardLastTime), save.DailyRewardLastTime);
        xml.Value(nameof(save.IsPremium), save.IsPremium);
        xml.Value(nameof(save.TimeBuyPremium), save.TimeBuyPremium);
        xml.Value(nameof(save.IsDailyBonus), save.IsDailyBonus);
        xml.Value(nameof(save.IsClaimedGiftDaily), save.IsClaimedGiftDaily);
        xml.Value(nameof(save.DailyGiftId), save.DailyGiftId);
        xml.Value(nameof(save.DailyGiftValue), save.DailyGiftValue);
        xml.Value(nameof(save.ProductSale), save.ProductSale);
        xml.Value(nameof(save.SaleValue), save.SaleValue);
        xml.Value(nameof(save.PurchaseSale), save.PurchaseSale);
        xml.Value(nameof(save.StarterPackPurchased), save.StarterPackPurchased);
        // The largest nested record; its overload goes on to the parts, drones and cards.
        xml.Record(nameof(save.PlayerProfile), save.PlayerProfile, Fields);
        xml.Values(nameof(save.ReceiveDailyCombo), save.ReceiveDailyCombo);
        // These flags carry no ids, so a slot's position is all that tells which reward it stands
        // for, and the order must survive the round trip.
        xml.Values(nameof(save.ReceiveLevelReward), save.ReceiveLevelReward);
        xml.Value(nameof(save.IsFirstTimeOpen), save.IsFirstTimeOpen);
        // Can be missing or empty, a state that SaveRepair keeps as it is on load.
        xml.Records(nameof(save.OfferInfos), save.OfferInfos, Fields);
        xml.Record(nameof(save.TutorialInfo), save.TutorialInfo, Fields);
        xml.Value(nameof(save.Language), save.Language);
        xml.Record(nameof(save.GameConfig), save.GameConfig, Fields);
        // Two levels of lists: each stage in turn writes its own missions.
        xml.Records(nameof(save.ListStages), save.ListStages, Fields);
        xml.Value(nameof(save.CurrentStage), save.CurrentStage);
        xml.Records(nameof(save.QuestInfos), save.QuestInfos, Fields);
        xml.Records(nameof(save.AchieveInfos), save.AchieveInfos, Fields);
        xml.Value(nameof(save.StarColect), save.StarColect);
        xml.Value(nameof(save.MissionLevel), save.MissionLevel);
        xml.Value(nameof(save.BestKillEnemy), save.BestKillEnemy);
        xml.Value(nameof(save.EnermyKillInLevel), save.EnermyKillInLevel);
        // Asks the same ShouldSerialize method that XmlSerializer consults by convention, so the
        // element is left out in just the cases where the serializer would leave it out.
        if (save.ShouldSerializePrizesOwed())
        {
            xml.Records(nameof(save.PrizesOwed), save.PrizesOwed, Fields);
        }
    }

    /// <summary>
    /// XML names are case-sensitive, so the mixed casing of these members, such as OldSeasonID
    /// beside seasonId, is part of the stored form.
    /// </summary>
    private static void Fields(IndentedXml xml, PvPSeasonInfo season)
    {
        xml.Value(nameof(season.OldSeasonID), season.OldSeasonID);
        xml.Value(nameof(season.seasonLength), season.seasonLength);
        xml.Value(nameof(season.seasonId), season.seasonId);
        xml.Value(nameof(season.seasonTimeRemain), season.seasonTimeRemain);
        xml.Value(nameof(season.TimeReceiver), season.TimeReceiver);
        xml.Value(nameof(season.AvailRewardClaim), season.AvailRewardClaim);
        xml.Value(nameof(season.IsRewardClaim), season.IsRewardClaim);
        xml.Value(nameof(season.ClientSeasonTimeRemain), season.ClientSeasonTimeRemain);
    }

    /// <summary>
    /// Serves both the current offer and the list of earlier ones. On load, the current offer's Id1
    /// is checked against the number of ships and its Id2 against the number of subs.
    /// </summary>
    private static void Fields(IndentedXml xml, SpecialOffer.SpecialOfferItem offer)
    {
        xml.Value(nameof(offer.SpecialOfferType), offer.SpecialOfferType);
        xml.Value(nameof(offer.Id1), offer.Id1);
        xml.Value(nameof(offer.Id2), offer.Id2);
        xml.Value(nameof(offer.IsPurchase), offer.IsPurchase);
    }

    private static void Fields(IndentedXml xml, Profile profile)
    {
        xml.Value(nameof(profile.Name), profile.Name);
        xml.Value(nameof(profile.Id), profile.Id);
        xml.Value(nameof(profile.CurrentCountryCode), profile.CurrentCountryCode);
        xml.Value(nameof(profile.TimeEnergy), profile.TimeEnergy);
        xml.Value(nameof(profile.Energy), profile.Energy);
        xml.Value(nameof(profile.Coin), profile.Coin);
        xml.Value(nameof(profile.Gem), profile.Gem);
        xml.Value(nameof(profile.Ticket), profile.Ticket);
        xml.Value(nameof(profile.PvpPoint), profile.PvpPoint);
        xml.Value(nameof(profile.DefaultShip), profile.DefaultShip);
        xml.Value(nameof(profile.DefaultTinyShip), profile.DefaultTinyShip);
        xml.Value(nameof(profile.DefaultPowerCore), profile.DefaultPowerCore);
        // The three part lists share one overload and differ in the stored text by their element
        // names.
        xml.Records(nameof(profile.ShipParts), profile.ShipParts, Fields);
        xml.Records(nameof(profile.TinyParts), profile.TinyParts, Fields);
        xml.Records(nameof(profile.PowerCoreParts), profile.PowerCoreParts, Fields);
        xml.Records(nameof(profile.ListDroneInfos), profile.ListDroneInfos, Fields);
        // Stocks are told apart by position alone, so the array is written whole, zeros included.
        xml.Values(nameof(profile.NumBoosters), profile.NumBoosters);
        xml.Records(nameof(profile.CardsInfo), profile.CardsInfo, Fields);
        xml.Value(nameof(profile.VipRank), profile.VipRank);
        xml.Value(nameof(profile.VipPoint), profile.VipPoint);
        xml.Value(nameof(profile.PvpWin), profile.PvpWin);
        xml.Value(nameof(profile.PvpLose), profile.PvpLose);
        xml.Value(nameof(profile.PvpDraw), profile.PvpDraw);
        xml.Value(nameof(profile.PvpStreak), profile.PvpStreak);
        xml.Values(nameof(profile.VipRewardReceiver), profile.VipRewardReceiver);
        xml.Value(nameof(profile.NumKey), profile.NumKey);
        xml.Value(nameof(profile.NumNormalBox), profile.NumNormalBox);
        xml.Value(nameof(profile.NumSuperBox), profile.NumSuperBox);
    }

    /// <summary>
    /// Type is a plain int here, not the enum. SaveRepair sets it again on load from the list that
    /// holds the part, so the stored number does not decide the kind.
    /// </summary>
    private static void Fields(IndentedXml xml, Part part)
    {
        xml.Value(nameof(part.Type), part.Type);
        // The id is stored because position does not settle it: SaveRepair keeps a sound id
        // wherever its part sits in the list.
        xml.Value(nameof(part.Id), part.Id);
        xml.Value(nameof(part.Level), part.Level);
        xml.Value(nameof(part.Rank), part.Rank);
        xml.Value(nameof(part.IsUnlock), part.IsUnlock);
        xml.Value(nameof(part.Piece), part.Piece);
    }

    private static void Fields(IndentedXml xml, DroneInfo drone)
    {
        xml.Value(nameof(drone.Id), drone.Id);
        xml.Value(nameof(drone.Level), drone.Level);
        xml.Value(nameof(drone.IsUnlock), drone.IsUnlock);
    }

    /// <summary>
    /// A card's unlock flags form an array inside a list item; SaveRepair pads it to Card.Levels on
    /// load.
    /// </summary>
    private static void Fields(IndentedXml xml, Card card)
    {
        xml.Value(nameof(card.Id), card.Id);
        xml.Values(nameof(card.IsUnlock), card.IsUnlock);
    }

    /// <summary>
    /// OfferType matters to the reading of Id: on load it decides whether the id is checked against
    /// the cores or the ships.
    /// </summary>
    private static void Fields(IndentedXml xml, OfferInfo deal)
    {
        xml.Value(nameof(deal.OfferType), deal.OfferType);
        xml.Value(nameof(deal.Value), deal.Value);
        xml.Value(nameof(deal.Id), deal.Id);
        xml.Value(nameof(deal.Price), deal.Price);
        xml.Value(nameof(deal.IsPurchased), deal.IsPurchased);
    }

    private static void Fields(IndentedXml xml, TutorialInfo tutorial)
    {
        xml.Value(nameof(tutorial.FirstPowerUp), tutorial.FirstPowerUp);
        xml.Value(nameof(tutorial.FirstDamaged), tutorial.FirstDamaged);
        xml.Value(nameof(tutorial.FirstPart), tutorial.FirstPart);
        xml.Value(nameof(tutorial.FirstUpgrade), tutorial.FirstUpgrade);
        xml.Value(nameof(tutorial.FirstChangePart), tutorial.FirstChangePart);
    }

    private static void Fields(IndentedXml xml, GameConfig config)
    {
        xml.Value(nameof(config.EnableOnlineReward), config.EnableOnlineReward);
        xml.Value(nameof(config.EnableInterstitial), config.EnableInterstitial);
        xml.Value(nameof(config.EnablePvPMode), config.EnablePvPMode);
        xml.Value(nameof(config.StageShowAds), config.StageShowAds);
        xml.Value(nameof(config.ShowRewardSoon), config.ShowRewardSoon);
        xml.Value(nameof(config.ChristmasEvent), config.ChristmasEvent);
        xml.Value(nameof(config.TimeChristmas), config.TimeChristmas);
        xml.Value(nameof(config.StageShowPvpButton), config.StageShowPvpButton);
        xml.Value(nameof(config.StageAvailablePvp), config.StageAvailablePvp);
    }

    /// <summary>
    /// Runs once for each stage, at least 70 times for a repaired record, so work added here is
    /// multiplied in every save.
    /// </summary>
    private static void Fields(IndentedXml xml, StageInfo stage)
    {
        xml.Value(nameof(stage.Id), stage.Id);
        // One flat list covers all modes of the stage; SaveRepair pads it to Modes times
        // MissionsPerMode entries.
        xml.Records(nameof(stage.MissionsStatus), stage.MissionsStatus, Fields);
        xml.Value(nameof(stage.IsOpen), stage.IsOpen);
        xml.Value(nameof(stage.CurrentMode), stage.CurrentMode);
    }

    private static void Fields(IndentedXml xml, MissionStatus mission)
    {
        xml.Value(nameof(mission.Id), mission.Id);
        xml.Value(nameof(mission.TaskType), mission.TaskType);
        xml.Value(nameof(mission.IsComplete), mission.IsComplete);
    }

    /// <summary>
    /// A quest whose type is outside the known range when the record is loaded is removed by
    /// SaveRepair, not reset.
    /// </summary>
    private static void Fields(IndentedXml xml, QuestInfo quest)
    {
        xml.Value(nameof(quest.QuestType), quest.QuestType);
        xml.Value(nameof(quest.Value), quest.Value);
        xml.Value(nameof(quest.CurrentValue), quest.CurrentValue);
        xml.Value(nameof(quest.Reward), quest.Reward);
        xml.Value(nameof(quest.Value1), quest.Value1);
        xml.Value(nameof(quest.Value2), quest.Value2);
        xml.Value(nameof(quest.Status), quest.Status);
    }

    /// <summary>
    /// AchieveType doubles as the entry's id, by which SaveRepair finds missing and duplicate
    /// achievements.
    /// </summary>
    private static void Fields(IndentedXml xml, AchieveInfo achievement)
    {
        xml.Value(nameof(achievement.Level), achievement.Level);
        xml.Value(nameof(achievement.AchieveType), achievement.AchieveType);
        xml.Value(nameof(achievement.CurrentValue), achievement.CurrentValue);
        xml.Value(nameof(achievement.Status), achievement.Status);
    }

    /// <summary>
    /// Reached only when the record says that its owed prizes should be stored.
    /// </summary>
    private static void Fields(IndentedXml xml, Prize prize)
    {
        xml.Value(nameof(prize.Kind), prize.Kind);
        xml.Value(nameof(prize.Amount), prize.Amount);
        xml.Value(nameof(prize.Id), prize.Id);
        xml.Value(nameof(prize.Source), prize.Source);
    }
}
