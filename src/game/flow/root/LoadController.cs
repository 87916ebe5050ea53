namespace Quorvane;

/// <summary>Prepares the data and goes on to the menu, or to the tutorial on the first run.</summary>
public sealed class LoadController : StageController
{
    protected override void OnStart()
    {
        GameController.DialogManager.DialogLoad.Show();
        Run(StartGame());
    }

    private static Routine StartGame()
    {
        var (rules, profile) = (DataManager.Instance, Preference.Profile);
        rules.ImportData();
        rules.CurrentShip = profile.DefaultShip;
        rules.CurrentTinyShip = profile.DefaultTinyShip;
        rules.CurrentPowerCore = profile.DefaultPowerCore;
        rules.InitDaily();
        yield return Wait.Seconds(0.5f);

        // The title is on screen by now, and what is prepared here never holds a frame of the menu or of a fight.
        Assets.Prepare([Assets.Template($"scenes/{Scenes.Current}"), .. DialogManager.Templates]);
        GameController.ScreenManager.OpenStage(Preference.Data.IsFirstTimeOpen ? ScreenManager.GAME_SCENE.PLAY : ScreenManager.GAME_SCENE.MAIN);
    }
}
