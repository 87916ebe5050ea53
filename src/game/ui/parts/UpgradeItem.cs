namespace Quorvane;

/// <summary>The upgrade card of one kind of part.</summary>
public sealed class UpgradeItem : BaseController
{
    public Button ButtonUpgradeCoin = null!;
}
