namespace Quorvane;

/// <summary>The player: who they are and what they own.</summary>
public sealed class Profile
{
    public const int StartingPvpPoint = 1000;

    public string? Name;
    public string? Id;
    public string CurrentCountryCode = "";

    /// <summary>The base time of the energy clock.</summary>
    public long TimeEnergy;
    public int Energy = 20;
    public int Coin = 500;
    public int Gem;
    public int Ticket;
    public int PvpPoint = StartingPvpPoint;
    public int DefaultShip;
    public int DefaultTinyShip;
    public int DefaultPowerCore;
    public Part[] ShipParts = StartingParts(PartType.MAIN, MyConst.MAX_SHIP);
    public Part[] TinyParts = StartingParts(PartType.SUB, MyConst.MAX_SUB);
    public Part[] PowerCoreParts = StartingParts(PartType.COREPOWER, MyConst.MAX_CORE);
    public DroneInfo[] ListDroneInfos = Utilss.Fill(MyConst.MAX_DRONE, id => new DroneInfo { Id = id, IsUnlock = id == 0 });

    /// <summary>The stock of each <see cref="BoosterType"/>.</summary>
    public int[] NumBoosters = new int[MyConst.MAX_BOOSTER];

    /// <summary>One card for each <see cref="CardType"/>.</summary>
    public Card[] CardsInfo = Utilss.Fill(MyConst.MAX_CARD, id => new Card { Id = id });
    public int VipRank;
    public int VipPoint;
    public int PvpWin;
    public int PvpLose;
    public int PvpDraw;
    public int PvpStreak;

    /// <summary>For each VIP rank, whether its reward was claimed.</summary>
    public bool[] VipRewardReceiver = new bool[MyConst.MAX_VIP_RANK + 1];
    public int NumKey;
    public int NumNormalBox;
    public int NumSuperBox;

    public Part? GetShipInfo(int id) => Find(ShipParts, id);

    public Part? GetTinyInfo(int id) => Find(TinyParts, id);

    public Part? GetPowerCoreInfo(int id) => Find(PowerCoreParts, id);

    /// <summary>The part with an id that is known to be valid; a loaded record has one for each.</summary>
    public Part GetPart(PartType kind, int id) => kind switch
    {
        PartType.MAIN => GetShipInfo(id),
        PartType.SUB => GetTinyInfo(id),
        PartType.COREPOWER => GetPowerCoreInfo(id),
        _ => null,
    } ?? throw new ArgumentOutOfRangeException(nameof(id), $"There is no {kind} part {id}.");

    public Part[] GetParts(PartType kind) => kind switch
    {
        PartType.MAIN => ShipParts,
        PartType.SUB => TinyParts,
        PartType.COREPOWER => PowerCoreParts,
        _ => [],
    };

    internal static Part[] StartingParts(PartType kind, int count) =>
        Utilss.Fill(count, id => new Part { Type = (int)kind, Id = id, IsUnlock = id < 2 });

    /// <summary>A plain loop, because every shot of the player's craft asks for its parts.</summary>
    private static Part? Find(Part[] parts, int id)
    {
        foreach (var part in parts)
        {
            if (part.Id == id)
            {
                return part;
            }
        }

        return null;
    }
}
