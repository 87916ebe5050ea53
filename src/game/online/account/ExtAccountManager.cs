/*
 * Converts the save record to the snapshot that travels with an account, and writes a received
 * snapshot back over it. GetExtClientData builds new lists and records, so later play does not
 * alter a snapshot already taken. SetAccountData goes the other way through the Restore overloads,
 * which change the stored objects in place; RestoreEach pairs the entries by index. AccountManager
 * calls it with its updates held back, so a half-restored record is not sent to the server. A
 * field added to the snapshot needs a line in both directions.
 */
namespace Quorvane;

/// <summary>Copies progress between the save record in memory and its snapshot.</summary>
public static class ExtAccountManager
{
    /// <summary>How far a received list of counts or flags may lengthen a stored one.</summary>
    private const int LongestList = 32;

    public static ExtClientData GetExtClientData()
    {
        // Reads the live save record, so it must have loaded; AccountManager checks IsLoaded
        // before calling.
        var data = Preference.Data;
        var profile = data.PlayerProfile;
        return new ExtClientData
        {
            coin = profile.Coin,
            gem = profile.Gem,
            ticket = profile.Ticket,
            defaultShip = profile.DefaultShip,
            defaultTinyShip = profile.DefaultTinyShip,
            defaultPowerCore = profile.DefaultPowerCore,
            shipParts = [.. profile.ShipParts.Select(Snapshot)],
            tinyParts = [.. profile.TinyParts.Select(Snapshot)],
            powerCoreParts = [.. profile.PowerCoreParts.Select(Snapshot)],
            numBoosters = [.. profile.NumBoosters],
            cardsInfo = [.. profile.CardsInfo.Select(card => new ExtClientData.Card(card.Id, [.. card.IsUnlock]))],
            vipRank = profile.VipRank,
            vipPoint = profile.VipPoint,
            numKey = profile.NumKey,
            numNormalBox = profile.NumNormalBox,
            numSuperBox = profile.NumSuperBox,
            achieveInfos = [.. data.AchieveInfos.Select(Snapshot)],
            missionLevel = data.MissionLevel,
            bestKillEnemy = data.BestKillEnemy,
            enermyKillInLevel = data.EnermyKillInLevel,
            listStages = [.. data.ListStages.Select(Snapshot)],
            starterPackPurchased = data.StarterPackPurchased,
            isMakePurchase = data.IsMakePurchase,
            isBuyOfferVandrelPack = data.IsBuyOfferVandrelPack,
        };
    }

    /// <summary>Restores an account's snapshot, if it has one, index by index; then pulls whatever is out of range back in.</summary>
    public static void SetAccountData(AccountData account)
    {
        // Without a snapshot the record stays untouched, and FixData does not run either.
        if (account.clientData?.extClientData is not { } snapshot)
        {
            return;
        }

        var data = Preference.Data;
        Restore(data.PlayerProfile, snapshot);
        RestoreEach(data.AchieveInfos, snapshot.achieveInfos, Restore);
        // A negative level from outside becomes 0; the upper end is not limited here.
        data.MissionLevel = Math.Max(0, snapshot.missionLevel);
        data.BestKillEnemy = snapshot.bestKillEnemy;
        data.EnermyKillInLevel = snapshot.enermyKillInLevel;
        RestoreEach(data.ListStages, snapshot.listStages, Restore);
        data.StarterPackPurchased = snapshot.starterPackPurchased;
        data.IsMakePurchase = snapshot.isMakePurchase;
        data.IsBuyOfferVandrelPack = snapshot.isBuyOfferVandrelPack;
        // Runs last because it has to see the complete restored record, including values copied
        // above without a check.
        Preference.Instance.FixData();
    }

    private static ExtClientData.Part Snapshot(Part part) => new(part.Type, part.Id, part.Level, part.Rank, part.IsUnlock, part.Piece);

    private static ExtClientData.AchieveInfo Snapshot(AchieveInfo goal) =>
        new(goal.Level, (int)goal.AchieveType, goal.CurrentValue, goal.Status);

    private static ExtClientData.StageInfo Snapshot(StageInfo stage) =>
        new(stage.Id, [.. stage.MissionsStatus.Select(Snapshot)], stage.IsOpen, stage.CurrentMode);

    private static ExtClientData.MissionStatus Snapshot(MissionStatus mission) =>
        new(mission.Id, (int)mission.TaskType, mission.IsComplete);

    private static void Restore(Profile profile, ExtClientData from)
    {
        profile.Coin = from.coin;
        profile.Gem = from.gem;
        profile.Ticket = from.ticket;
        profile.DefaultShip = from.defaultShip;
        profile.DefaultTinyShip = from.defaultTinyShip;
        profile.DefaultPowerCore = from.defaultPowerCore;
        RestoreEach(profile.ShipParts, from.shipParts, Restore);
        RestoreEach(profile.TinyParts, from.tinyParts, Restore);
        RestoreEach(profile.PowerCoreParts, from.powerCoreParts, Restore);
        // Passed by reference because Overwrite replaces the array instead of filling it.
        Overwrite(ref profile.NumBoosters, from.numBoosters);
        RestoreEach(profile.CardsInfo, from.cardsInfo, Restore);
        profile.VipRank = from.vipRank;
        profile.VipPoint = from.vipPoint;
        profile.NumKey = from.numKey;
        profile.NumNormalBox = from.numNormalBox;
        profile.NumSuperBox = from.numSuperBox;
    }

    /// <summary>
    /// Deconstructs the record by position, so this order must match both ExtClientData.Part and
    /// the Snapshot above. Level, rank and piece are all numbers, and swapping two of them would
    /// still compile.
    /// </summary>
    private static void Restore(Part part, ExtClientData.Part from) =>
        (part.Type, part.Id, part.Level, part.Rank, part.IsUnlock, part.Piece) = from;

    private static void Restore(Card card, ExtClientData.Card from)
    {
        card.Id = from.id;
        Overwrite(ref card.IsUnlock, from.isUnlock);
    }

    private static void Restore(AchieveInfo goal, ExtClientData.AchieveInfo from)
    {
        goal.Level = from.level;
        goal.AchieveType = (AchieveType)from.achieveType;
        goal.CurrentValue = from.currentValue;
        // A status outside the range moves to its nearer end, so one above Claimed counts as
        // Claimed.
        goal.Status = Math.Clamp(from.status, GoalStatus.Running, GoalStatus.Claimed);
    }

    private static void Restore(StageInfo stage, ExtClientData.StageInfo from)
    {
        stage.Id = from.id;
        stage.CurrentMode = from.currentMode;
        stage.IsOpen = from.isOpen;
        RestoreEach(stage.MissionsStatus, from.missionsStatus, Restore);
    }

    private static void Restore(MissionStatus mission, ExtClientData.MissionStatus from)
    {
        // An id outside the stage's mission slots is ignored and the stored one kept, while the
        // rest of the mission is still restored.
        mission.Id = from.id is >= 0 and < StageInfo.Modes * StageInfo.MissionsPerMode ? from.id : mission.Id;
        // A number that names no TaskType, such as one from a build with more types, leaves the
        // stored type in place.
        mission.TaskType = Enum.IsDefined((TaskType)from.taskType) ? (TaskType)from.taskType : mission.TaskType;
        mission.IsComplete = from.isComplete;
    }

    /// <summary>
    /// Zip stops at the shorter side, so the stored array keeps its length: with 5 stored and 3
    /// received entries, the first 3 are restored and the last 2 stay. A missing list restores
    /// nothing, and a null entry skips its own index without shifting the others.
    /// </summary>
    private static void RestoreEach<TStored, TReceived>(TStored[] stored, List<TReceived?>? received, Action<TStored, TReceived> restore)
        where TReceived : class
    {
        foreach (var (item, from) in stored.Zip(received ?? []))
        {
            if (from is not null)
            {
                restore(item, from);
            }
        }
    }

    /// <summary>
    /// Puts the received values in front and keeps the stored tail. With 5 stored and 2 received,
    /// the result is 2 received plus the last 3 stored; with 4 stored and 6 received, it grows to
    /// 6. Past LongestList the received values are dropped, so a huge list cannot swell the save
    /// record. A missing list leaves the contents as they were.
    /// </summary>
    private static void Overwrite<T>(ref T[] stored, List<T>? received)
    {
        var head = received?.Take(LongestList).ToArray() ?? [];
        stored = [.. head, .. stored.Skip(head.Length)];
    }
}
