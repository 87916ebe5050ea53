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
        rules.HandOwedPrizes();
        rules.InitDaily();

        // The first result of a run sends an update and logs its coins; what they read from the disk is read here.
        AccountManager.Instance.ReadAhead();

        // Reading keeps every core busy, so the title gets its first frames before it begins. The services' records are learnt
        // meanwhile, and nothing waits for that; a failure there is handed back to this thread, where it is logged, not lost.
        yield return Wait.Seconds(0.1f);
        var reading = SceneAssets.ReadAhead();
        var engine = Engine.Current;
        _ = Task.Run(JsonWarmUp.Run).ContinueWith(
            failed => engine.Post(() => failed.GetAwaiter().GetResult()), TaskContinuationOptions.OnlyOnFaulted);
        yield return Wait.Seconds(0.4f);
        while (!reading.IsCompleted)
        {
            yield return Wait.Frame;
        }

        JsonWarmUp.LearnUpload();

        var firstScene = Preference.Data.IsFirstTimeOpen ? ScreenManager.GAME_SCENE.PLAY : ScreenManager.GAME_SCENE.MAIN;
        GameController.ScreenManager.OpenStage(firstScene);
    }
}
