namespace Quorvane.Dev;

/// <summary>The real game on the headless host, from its loading scene on.</summary>
public sealed partial class GameRun : HeadlessHost
{
    private readonly Action<GameRun>? _frame;

    /// <summary>Starts the game; <paramref name="edit"/> changes its save record before the first frame.</summary>
    public GameRun(GameSetup? setup = null, Action<DataGame>? edit = null)
        : base((setup ?? new GameSetup()).ForEngine())
    {
        _frame = setup?.Frame;
        Seed = setup?.Seed ?? new GameSetup().Seed;
        Save.Language = setup?.Language ?? Save.Language;
        edit?.Invoke(Save);
        setup?.LastEdit?.Invoke(Save);
        Engine.Start(ScreenManager.NameOf(ScreenManager.GAME_SCENE.LOAD));
    }

    /// <summary>The seed of the game's chance, which the autopilot's hand follows too.</summary>
    public int Seed { get; }

    public DataGame Save => Read(() => Preference.Data);

    public Profile Profile => Save.PlayerProfile;

    public DataManager Rules => Read(() => DataManager.Instance);

    public DialogManager Dialogs => Read(() => GameController.DialogManager);

    public MainController Menu => Find<MainController>();

    /// <summary>What the toast says, if it is showing.</summary>
    public string? ToastText => Read(Scenes.Find<Toast>)?.Text.Text;

    /// <summary>A game in its menu, for a player who is past the tutorial and its tips, with no dialog open.</summary>
    public static GameRun AtHome(Action<DataGame>? edit = null, GameSetup? setup = null)
    {
        var game = new GameRun(setup, save =>
        {
            PassTutorial(save);
            edit?.Invoke(save);
        });
        game.WaitForScene(ScreenManager.GAME_SCENE.MAIN);
        game.Dialogs.HideAllDialog();
        game.Wait(0.5f);
        return game;
    }

    /// <summary>Opens the stages up to a number counted from 1, with those before it cleared on normal with three stars.</summary>
    public static void Reach(DataGame save, int stage)
    {
        foreach (var info in save.ListStages.Take(stage))
        {
            info.IsOpen = true;
            foreach (var mission in info.MissionsStatus.Take(info.Id < stage - 1 ? 3 : 0))
            {
                mission.IsComplete = true;
            }
        }
    }

    /// <summary>Fills every stock of the player, from coins to pieces, to the most that a record can hold, as an edited one may.</summary>
    public static void Hoard(DataGame save)
    {
        var profile = save.PlayerProfile;
        (profile.Coin, profile.Gem, profile.Energy, profile.Ticket) = (int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue);
        (profile.NumKey, profile.NumNormalBox, profile.NumSuperBox) = (int.MaxValue, int.MaxValue, int.MaxValue);
        Array.Fill(profile.NumBoosters, int.MaxValue);
        foreach (var part in profile.ShipParts.Concat(profile.TinyParts).Concat(profile.PowerCoreParts))
        {
            part.Piece = int.MaxValue;
        }
    }

    /// <summary>The single such component that is on an active object.</summary>
    public T Find<T>()
        where T : Component => Read(Scenes.Find<T>) ?? throw new InvalidOperationException($"No {typeof(T).Name} is showing.");

    public bool Shows<T>()
        where T : Component => Read(Scenes.Find<T>) is not null;

    /// <summary>Steps until a scene is loaded and the loading dialog is gone.</summary>
    public void WaitForScene(ScreenManager.GAME_SCENE scene) =>
        WaitUntil(() => Scenes.Current == ScreenManager.NameOf(scene) && !Dialogs.DialogLoad.IsShown, what: $"the scene {scene}");

    /// <summary>Steps until a dialog shows and has finished opening.</summary>
    public T WaitForDialog<T>(float seconds = 30)
        where T : Popup
    {
        WaitUntil(Shows<T>, seconds, typeof(T).Name);
        var dialog = Find<T>();
        Wait(0.4f);
        return dialog;
    }

    /// <summary>Taps a button, and a moment later the same spot, whatever is there by then.</summary>
    public void DoubleTap(Component button)
    {
        var at = button.Element.WorldRect.Center;
        Tap(button);
        Wait(0.15f);
        Tap(at);
    }

    /// <summary>Scrolls the list that holds a button until the button is in sight, and taps it.</summary>
    public void TapInList(ScrollView list, Component button)
    {
        list.CenterOn(button.Element);
        Step();
        Tap(button);
    }

    /// <summary>Taps a button, and lets what it sets going come to rest.</summary>
    public void TapAndSettle(Component button)
    {
        Tap(button);
        Wait(1);
    }

    protected override void RunFrame()
    {
        if (_frame is null)
        {
            base.RunFrame();
        }
        else
        {
            _frame(this);
        }
    }

    private static void PassTutorial(DataGame save)
    {
        save.IsFirstTimeOpen = false;
        var tips = save.TutorialInfo;
        tips.FirstPowerUp = tips.FirstDamaged = tips.FirstPart = tips.FirstUpgrade = tips.FirstChangePart = false;
    }

    private T Read<T>(Func<T> read)
    {
        Engine.MakeCurrent();
        return read();
    }
}
