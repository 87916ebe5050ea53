namespace Quorvane.Desktop;

/// <summary>Flies the first flight and a stage in a game of its own, without a window, while the player's game starts.</summary>
/// <remarks>
/// The first time that the runtime meets a piece of code it prepares it, which would otherwise cost the first fight of a run
/// tens of milliseconds in its first frames. The rehearsal meets that code on another core before the player gets there. Its
/// game keeps nothing: it saves in memory, reaches no network and plays no sound.
/// </remarks>
public static class FightRehearsal
{
    /// <summary>A stage in the middle of the campaign, whose waves bring most kinds of enemy, fire and pick-up.</summary>
    private const int Stage = 30;

    private const int TutorialFrames = 35 * Clock.FramesPerSecond;
    private const int StageFrames = 20 * Clock.FramesPerSecond;
    private const float WaitSeconds = 30;
    private static readonly Vector2 Hold = new(0, -3.5f);

    /// <summary>Starts the rehearsal on a thread of its own; its task ends when both fights have been flown, or fails with them.</summary>
    public static Task Start(AssetLibrary assets) => Task.Factory.StartNew(() => Fly(assets), TaskCreationOptions.LongRunning);

    private static void Fly(AssetLibrary assets)
    {
        var services = new ServiceSet().Add(Storage.InMemory()).AddOnlineStandIns().AddOfferStandIns();
        using var game = new HeadlessHost(new EngineSetup(assets, services));
        game.Engine.Start(ScreenManager.NameOf(ScreenManager.GAME_SCENE.LOAD));

        // A new save record opens the first flight straight after loading, as a new player's game does; then comes a stage.
        FlyWhenPlaying(game, TutorialFrames);
        Preference.Data.IsFirstTimeOpen = false;
        DataManager.Instance.MatchData.Stage = Stage - 1;
        GameController.ScreenManager.OpenStage(ScreenManager.GAME_SCENE.PLAY);
        FlyWhenPlaying(game, StageFrames);
    }

    private static void FlyWhenPlaying(HeadlessHost game, int frames)
    {
        var before = Scenes.Find<PlayController>();
        game.WaitUntil(() => Scenes.Find<PlayController>() is { IsPlaying: true } match && match != before, WaitSeconds);
        game.Press(Hold);
        for (var frame = 0; frame < frames; frame++)
        {
            game.MoveTo(Hold + new Vector2(2.5f * MathF.Sin(frame * 0.05f), MathF.Sin(frame * 0.031f)));
        }

        game.Release();
    }
}
