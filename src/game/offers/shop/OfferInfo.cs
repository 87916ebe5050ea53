namespace Quorvane;

/// <summary>What a daily deal sells.</summary>
public enum OfferType
{
    SUPER_BOX,
    KEY,
    SHIP_PIECES,
    TINY_PIECES,
    CORE_PIECES,
}

/// <summary>One of today's three deals; part of the save record.</summary>
public sealed class OfferInfo
{
    public OfferType OfferType;

    /// <summary>How many it gives.</summary>
    public int Value;

    /// <summary>The part that a piece deal is for.</summary>
    public int Id;

    /// <summary>In gems.</summary>
    public int Price;
    public bool IsPurchased;
}
