namespace Quorvane;

/// <summary>The card table, in <see cref="CardType"/> order.</summary>
public sealed class CardsData
{
    public List<CardInfo> Params = [];
}

/// <summary>What each level of one card gives and costs.</summary>
public sealed class CardInfo
{
    public int CardId;

    /// <summary>Percentages, or seconds for <see cref="CardType.SUPER_TIME"/>.</summary>
    public float[] CardValues = [];
    public int[] RequireStars = [];

    /// <summary>The VIP tier as the player sees it, counted from 1; 0 for none.</summary>
    public int[] RequireVip = [];
    public int[] PriceGold = [];
}
