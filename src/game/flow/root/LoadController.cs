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
        var rules = DataManager.Instance;
        rules.ImportData();
        rules.UseDefaultParts();
        rules.InitDaily();
        yield return Wait.Seconds(0.5f);

        // The title is on screen by now, and what is prepared here never holds a frame of the menu or of a fight.
        Assets.Prepare([Assets.Template($"scenes/{Scenes.Current}"), .. DialogManager.Templates]);
        var firstScene = Preference.Data.IsFirstTimeOpen ? ScreenManager.GAME_SCENE.PLAY : ScreenManager.GAME_SCENE.MAIN;
        GameController.ScreenManager.OpenStage(firstScene);
    }
}
