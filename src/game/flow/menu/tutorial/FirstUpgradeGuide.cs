namespace Quorvane;

/// <summary>Leads a player who has never upgraded a ship to their first upgrade.</summary>
public static class FirstUpgradeGuide
{
    private const float PageTurnSeconds = 0.75f;

    /// <summary>No ship has been upgraded yet, and the coins would pay for it.</summary>
    public static bool IsDue
    {
        get
        {
            var ship = Preference.Profile.GetPart(PartType.MAIN, Preference.Profile.DefaultShip);
            return Preference.Data.TutorialInfo.FirstUpgrade
                && Preference.Profile.Coin >= DataManager.Instance.GetUpgradePriceShip(ship.Id, ship.Level);
        }
    }

    public static void Report() => GameController.AnalyticsController.LogEvent("first_upgrade", "stage", Preference.Data.CurrentStage + 1);

    /// <summary>Turns to the upgrade page and, once that is in place, points at the ship's upgrade button.</summary>
    public static void LeadToUpgrade()
    {
        var menu = GameState.MainController;
        menu.TabOption.SetFocus(MenuPage.Upgrade);
        menu.UpgradePanel.UpgradeTab.SetFocus((int)PartType.MAIN);
        menu.RunAfter(Wait.Seconds(PageTurnSeconds), () =>
        {
            // A quick player may have upgraded or moved on by now, and would be held by a pointer at nothing.
            var button = menu.UpgradePanel.ShipItems.ButtonUpgradeCoin;
            if (IsDue && menu.TabOption.Value == MenuPage.Upgrade && button.Node.ActiveInHierarchy)
            {
                GameController.DialogManager.TutorialController.ShowTutorial(button, "", isGirlTalk: false);
            }
        });
    }
}
