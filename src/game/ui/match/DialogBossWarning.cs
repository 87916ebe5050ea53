namespace Quorvane;

/// <summary>Sends a player who has never upgraded their ship to do so before the first boss.</summary>
public sealed class DialogBossWarning : Popup
{
    public Button ButtonUpgrade = null!;

    protected override void OnStart() => ButtonUpgrade.Clicked += Upgrade;

    private void Upgrade()
    {
        Hide();
        FirstUpgradeGuide.Report();
        FirstUpgradeGuide.LeadToUpgrade();
    }
}
