namespace Quorvane;

/// <summary>Switches between the scenes behind the loading dialog.</summary>
public sealed class ScreenManager : Component
{
    /// <summary>The game's general callback.</summary>
    public delegate void CallBack();

    public enum GAME_SCENE
    {
        LOAD,
        MAIN,
        PLAY,
    }

    /// <summary>The controller of the latest match. It stays here, destroyed, after its scene has closed.</summary>
    public PlayController? PlayController { get; private set; }

    /// <summary>The controller of the latest menu. It stays here, destroyed, after its scene has closed.</summary>
    public MainController? MainController { get; private set; }

    /// <summary>The controller of the menu while its scene is open.</summary>
    public MainController? OpenMenu => MainController.Exists() ? MainController : null;

    public StageController? CurrentStage { get; private set; }

    public GAME_SCENE GameScene { get; private set; }

    public static string NameOf(GAME_SCENE scene) => scene switch
    {
        GAME_SCENE.MAIN => "Main",
        GAME_SCENE.PLAY => "Play",
        _ => "Load",
    };

    /// <summary>Starts a switch, cancelling one under way. The callback runs just before the new controller's open hook.</summary>
    public void OpenStage(GAME_SCENE scene, CallBack? callBack = null)
    {
        GameController.DialogManager.DialogLoad.Show();
        Clock.Scale = 1;
        StopRoutines();
        Run(_OpenStage(scene, callBack));
    }

    private Routine _OpenStage(GAME_SCENE scene, CallBack? callBack)
    {
        yield return Wait.EndOfFrame;
        CurrentStage?.OnStageClose();
        GameScene = scene;
        var load = Scenes.Load(NameOf(scene));
        while (!load.IsDone)
        {
            yield return Wait.EndOfFrame;
        }

        DravoPool.ForgetTheLost();

        CurrentStage = scene switch
        {
            GAME_SCENE.MAIN => MainController = Scenes.Find<MainController>(),
            GAME_SCENE.PLAY => PlayController = Scenes.Find<PlayController>(),
            _ => CurrentStage,
        };

        // The closing match may have held the time scale at 0 in its last frame, which would keep the loading dialog up for good.
        Clock.Scale = 1;
        yield return Wait.Seconds(1);
        while (!Assets.AreReady)
        {
            yield return Wait.Frame;
        }

        GameController.DialogManager.DialogLoad.Hide();
        callBack?.Invoke();
        if (GameScene == scene)
        {
            CurrentStage?.OnStageOpen();
        }
    }
}
