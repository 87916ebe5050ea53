/*
 * Holds plain values only, which ExtAccountManager fills from the save record and copies back.
 * Enums travel as their numbers, and lists may be null, so a reader must check both.
 */
namespace Quorvane;

/// <summary>The part of the save record that the session server backs up. A received one may lack any list, or any entry of one.</summary>
public sealed class ExtClientData
{
    /// <summary>
    /// SetAccountData copies this as it stands, so a snapshot whose coins were never filled in
    /// restores 500, where gems would restore 0.
    /// </summary>
    public int coin = 500;
    public int gem;
    public int ticket;
    public int defaultShip;
    public int defaultTinyShip;
    public int defaultPowerCore;
    public List<Part?>? shipParts;
    public List<Part?>? tinyParts;
    public List<Part?>? powerCoreParts;
    public List<int>? numBoosters;
    public List<Card?>? cardsInfo;
    public int vipRank;
    public int vipPoint;
    public int numKey;
    public int numNormalBox;
    public int numSuperBox;
    public List<AchieveInfo?>? achieveInfos;
    public int missionLevel;
    public int bestKillEnemy;
    public int enermyKillInLevel;
    public List<StageInfo?>? listStages;
    public bool starterPackPurchased;
    public bool isMakePurchase;
    public bool isBuyOfferVandrelPack;

    /// <summary>
    /// ExtAccountManager builds and deconstructs this by position; reorder the parameters only
    /// together with its code.
    /// </summary>
    public sealed record Part(int type, int id, int level, int rank, bool isUnlock, int piece);

    public sealed record Card(int id, List<bool>? isUnlock);

    public sealed record AchieveInfo(int level, int achieveType, int currentValue, int status);

    public sealed record StageInfo(int id, List<MissionStatus?>? missionsStatus, bool isOpen, int currentMode);

    public sealed record MissionStatus(int id, int taskType, bool isComplete);
}
