namespace Quorvane;

/// <summary>The ways from a match back to the menu.</summary>
public static class MatchExit
{
    public static void ToVictoryPanel() => ToMenu(menu => menu.GameVictory.Open());

    /// <summary>Pays the lost stage at once, since the menu that shows it takes a while to load.</summary>
    public static void ToDefeatPanel()
    {
        MatchPayout.Defeat();
        ToMenu(menu => menu.GameDefeat.Open());
    }

    public static void ToEndlessPanel() => ToMenu(menu => menu.AfterPlayEndless());

    /// <summary>Back to where a trial was started.</summary>
    public static void ToUpgradePage() => ToHome(menu => menu.TabOption.SetFocus(MenuPage.Upgrade));

    public static void ToHome(Action<MainController> then) => ToMenu(menu =>
    {
        menu.GoHome(false);
        then(menu);
    });

    private static void ToMenu(Action<MainController> then)
    {
        var screens = GameController.ScreenManager;
        screens.OpenStage(ScreenManager.GAME_SCENE.MAIN, () => then(screens.MainController!));
    }
}
