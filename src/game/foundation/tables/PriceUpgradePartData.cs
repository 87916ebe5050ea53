namespace Quorvane;

/// <summary>The coin prices of upgrading one kind of part; row n is the price of leaving level n.</summary>
public sealed class PriceUpgradePartData
{
    public const int TopLevel = 70;

    public List<Param> Params = [];

    /// <summary>0 past the end of the table.</summary>
    public int GetPrice(int id, int level) => level >= 0 && level < Params.Count ? Params[level].PriceUpgrade[id] : 0;

    /// <summary>One level's prices, by part id.</summary>
    public sealed class Param
    {
        public int Level;
        public int[] PriceUpgrade = [];
    }
}
