/*
 * Brings a loaded save record into the shape that index-based code relies on. Preference runs
 * Repair once the parsed record has become the live one, and Repair hands the profile, stages,
 * goals and offers to a method each. These lean on the helpers at the end: Complete and Pad for
 * arrays, Limit, NotBelowZero and ResetUnknown for single numbers. The helpers take their targets
 * by ref, so fields are corrected in place and nothing is returned. Arrays are padded before their
 * items are visited, because the loops read members of each item and a hole would throw.
 */
namespace Quorvane;

/// <summary>
/// Pads short arrays, fills holes, pulls indices into range and reads a negative stock as none. Sound values stay, and no array is
/// shortened or sorted.
/// </summary>
internal static class SaveRepair
{
    public static void Repair(DataGame data)
    {
        RepairProfile(data.PlayerProfile);
        RepairStages(data);
        RepairGoals(data);
        RepairOffers(data);
        Pad(ref data.ReceiveLevelReward, MyConst.MAX_STAGE / 10);
        Pad(ref data.IsClaimOnlineReward, DataGame.OnlineRewardSlots);
        Pad(ref data.ReceiveDailyCombo, DataGame.DailyCombos);
        Limit(ref data.ModeControl, 1);
        // Null or empty stays as it is; only a name that TextData.LANGUAGE lacks is cleared.
        if (data.Language is { Length: > 0 } language && !TextData.LANGUAGE.Contains(language))
        {
            data.Language = null;
        }
    }

    private static void RepairProfile(Profile profile)
    {
        RepairParts(ref profile.ShipParts, ref profile.DefaultShip, PartType.MAIN, MyConst.MAX_SHIP);
        RepairParts(ref profile.TinyParts, ref profile.DefaultTinyShip, PartType.SUB, MyConst.MAX_SUB);
        RepairParts(ref profile.PowerCoreParts, ref profile.DefaultPowerCore, PartType.COREPOWER, MyConst.MAX_CORE);
        Complete(ref profile.ListDroneInfos, MyConst.MAX_DRONE, id => new DroneInfo { Id = id }, drone => drone.Id, (d, id) => d.Id = id);
        Complete(ref profile.CardsInfo, MyConst.MAX_CARD, id => new Card { Id = id }, card => card.Id, (card, id) => card.Id = id);
        foreach (var card in profile.CardsInfo)
        {
            Pad(ref card.IsUnlock, Card.Levels);
        }

        Pad(ref profile.NumBoosters, MyConst.MAX_BOOSTER);
        // Ranks run from 0 to 6 inclusive, which makes 7 slots.
        Pad(ref profile.VipRewardReceiver, MyConst.MAX_VIP_RANK + 1);
        Limit(ref profile.VipRank, MyConst.MAX_VIP_RANK);
        // Iterates by ref, so that the correction lands in the array and not in a copy; it follows
        // the Pad, which may replace the array.
        foreach (ref var stock in profile.NumBoosters.AsSpan())
        {
            NotBelowZero(ref stock);
        }

        NotBelowZero(ref profile.Coin);
        NotBelowZero(ref profile.Gem);
        NotBelowZero(ref profile.Energy);
        NotBelowZero(ref profile.Ticket);
        NotBelowZero(ref profile.NumKey);
        NotBelowZero(ref profile.NumNormalBox);
        NotBelowZero(ref profile.NumSuperBox);
    }

    public static void RepairParts(ref Part[] parts, ref int chosen, PartType kind, int count)
    {
        Complete(ref parts, count, id => new Part { Id = id }, part => part.Id, (part, id) => part.Id = id);
        foreach (var part in parts)
        {
            // The array that holds a part decides its kind, whatever the record says.
            part.Type = (int)kind;
            Limit(ref part.Rank, Part.MaxRank);
            Limit(ref part.Level, PriceUpgradePartData.TopLevel);
            NotBelowZero(ref part.Piece);
        }

        ResetUnknown(ref chosen, count);
    }

    private static void RepairStages(DataGame data)
    {
        Complete(ref data.ListStages, MyConst.MAX_STAGE, id => new StageInfo { Id = id }, stage => stage.Id, (stage, id) => stage.Id = id);
        foreach (var stage in data.ListStages)
        {
            Pad(ref stage.MissionsStatus, StageInfo.Modes * StageInfo.MissionsPerMode, MissionStatus.Create);
            ResetUnknown(ref stage.CurrentMode, StageInfo.Modes);
        }

        // Index 0 exists because Complete has just padded the list to at least 70 stages.
        data.ListStages[0].IsOpen = true;
        ResetUnknown(ref data.CurrentStage, MyConst.MAX_STAGE);
    }

    private static void RepairGoals(DataGame data)
    {
        // The pattern also fails on null, so holes go together with quests of an unknown type.
        data.QuestInfos.RemoveAll(quest => quest is not { QuestType: >= 0 and < QuestType.Size });
        // An achievement's type serves as its id, so each type below Size ends up with an entry.
        Complete(
            ref data.AchieveInfos,
            (int)AchieveType.Size,
            type => new AchieveInfo { AchieveType = (AchieveType)type },
            achievement => (int)achievement.AchieveType,
            (achievement, type) => achievement.AchieveType = (AchieveType)type);
        foreach (var achievement in data.AchieveInfos)
        {
            Limit(ref achievement.Level, AchieveInfo.TopLevel);
        }
    }

    private static void RepairOffers(DataGame data)
    {
        ResetUnknown(ref data.DailyGiftId, DataManager.DailyGiftKinds);
        data.SpecialOfferItemBefore.RemoveAll(offer => offer is null);
        if (data.CurrentSpecialOffer is { } special)
        {
            ResetUnknown(ref special.Id1, MyConst.MAX_SHIP);
            ResetUnknown(ref special.Id2, MyConst.MAX_SUB);
        }

        // A missing or empty list is left so; only one that holds deals is padded, with fillers
        // that count as already bought.
        if (data.OfferInfos is { Length: > 0 })
        {
            Pad(ref data.OfferInfos, DataGame.DailyDeals, _ => new OfferInfo { IsPurchased = true });
            foreach (var deal in data.OfferInfos)
            {
                // The range depends on the type: id 5 is reset to 0 for core pieces, of which
                // there are 4 kinds, but stays for the others, which allow 0 to 7.
                ResetUnknown(ref deal.Id, deal.OfferType == OfferType.CORE_PIECES ? MyConst.MAX_CORE : MyConst.MAX_SHIP);
            }
        }
    }

    /// <summary>Pads an array, then gives the ids that it lacks to the items whose own id is unknown or taken.</summary>
    private static void Complete<T>(ref T[] items, int count, Func<int, T> make, Func<T, int> getId, Action<T, int> setId)
    {
        Pad(ref items, count, make);
        var free = new SortedSet<int>(Enumerable.Range(0, count));
        // The first item to claim an id keeps it. ToList finishes all claims before the free ids
        // are handed out: with a count of 5, ids 0, 0, 2, 9, 4 leave 1 and 3 free, which go to the
        // second and fourth items.
        var strays = items.Where(item => !free.Remove(getId(item))).ToList();
        // Zip stops at the shorter side, so surplus items of an overlong array keep their ids.
        foreach (var (item, id) in strays.Zip(free))
        {
            setId(item, id);
        }
    }

    private static void Pad<T>(ref T[] items, int count, Func<int, T> make)
    {
        // A lambda cannot capture a ref parameter, hence the local.
        var stored = items;
        items = Utilss.Fill(Math.Max(stored.Length, count), index => stored.ElementAtOrDefault(index) ?? make(index));
    }

    private static void Pad<T>(ref T[] values, int count)
        where T : struct => Array.Resize(ref values, Math.Max(values.Length, count));

    /// <summary>
    /// The upper bound is inclusive: with a most of 6, a 9 becomes 6.
    /// </summary>
    private static void Limit(ref int value, int most) => value = Math.Clamp(value, 0, most);

    private static void NotBelowZero(ref int value) => value = Math.Max(0, value);

    /// <summary>
    /// The count is exclusive and a bad id falls to 0, not to the nearest end: with a count of 8,
    /// both 8 and -1 become 0.
    /// </summary>
    private static void ResetUnknown(ref int id, int count) => id = id >= 0 && id < count ? id : 0;
}
