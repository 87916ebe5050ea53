namespace Quorvane;

/// <summary>The kinds of thing that a player flies with.</summary>
public enum PartType
{
    MAIN,
    SUB,
    COREPOWER,
    NONE,
}

/// <summary>The player's record of one ship, escort ship or power core.</summary>
public sealed class Part
{
    public const int MaxRank = 2;

    /// <summary>The <see cref="PartType"/>, which is stored as a number.</summary>
    public int Type;
    public int Id;
    public int Level;
    public int Rank;
    public bool IsUnlock;

    /// <summary>Pieces collected toward the next unlock or evolution.</summary>
    public int Piece;

    public PartType Kind => (PartType)Type;

    public int MaxLevel => Rank switch
    {
        0 => 40,
        1 => 60,
        _ => 70,
    };

    public string NameSkin => GetNameSkin(Rank);

    /// <summary>The skeleton skin of this part at a rank; power cores have none.</summary>
    public string GetNameSkin(int rank)
    {
        var look = rank is 0 or 1 ? rank + 1 : 3;
        return Kind switch
        {
            PartType.MAIN => $"lv{look}",
            PartType.SUB => look == 1 ? $"s{Id + 1}" : $"s{Id + 1}_lv{look}",
            _ => "",
        };
    }
}
