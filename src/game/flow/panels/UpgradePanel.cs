namespace Quorvane;

/// <summary>The page on which ships, escorts and cores are upgraded.</summary>
public sealed class UpgradePanel : GameState
{
    public Tab UpgradeTab = null!;
    public UpgradeItem ShipItems = null!;

    public void RefeshInfo()
    {
    }
}
