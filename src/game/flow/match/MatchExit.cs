namespace Quorvane;

/// <summary>The ways from a match back to the menu.</summary>
public static class MatchExit
{
    public static void ToVictoryPanel() => ToMenu(menu => { });

    public static void ToDefeatPanel() => ToMenu(menu => { });

    public static void ToEndlessPanel() => ToMenu(menu => { });

    /// <summary>Back to where a trial was started.</summary>
    public static void ToUpgradePage() => ToHome(menu => { });

    public static void ToHome(Action<MainController> then) => ToMenu(then);

    private static void ToMenu(Action<MainController> then)
    {
        var screens = GameController.ScreenManager;
        screens.OpenStage(ScreenManager.GAME_SCENE.MAIN, () => then(screens.MainController!));
    }
}
