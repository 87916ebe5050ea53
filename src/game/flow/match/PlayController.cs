namespace Quorvane;

/// <summary>Runs a match, and holds what the fight shares: its state, enemies and pick-ups, the craft, the HUD and the camera.</summary>
public sealed partial class PlayController : StageController
{
    /// <summary>The time scale while no finger is down.</summary>
    public const float SlowMotion = 0.1f;

    /// <summary>The power level of a revived ship, and the one that the tutorial and the trial begin with.</summary>
    private const int HeadStartPower = 3;
    private const int BoosterPowerUps = 3;

    /// <summary>Room for the routines and tweens of a busy fight, made as it opens.</summary>
    private const int RoutinesInReserve = 512;
    private const int TweensInReserve = 512;

    /// <summary>Room for the coins, bursts and shots that come and go at the top of the scene and below the craft.</summary>
    private const int ObjectsInReserve = 1024;

    public Player Player = null!;

    /// <summary>The parent of the stage's backgrounds.</summary>
    public Node Background = null!;

    /// <summary>The parent of the stage.</summary>
    public Node GoLevel = null!;
    public UIPlay UIPlay = null!;
    public CameraController CameraController = null!;

    /// <summary>The marks that show where the rockets of a salvo will fall.</summary>
    public Node[] Warnings = null!;

    public enum Game_Status
    {
        PLAYING,
        PAUSE,
        START,
        GAMEOVER,

        /// <summary>The finger still steers, but nothing is hit or collected.</summary>
        WAIT,
    }

    public Game_Status GameStatus
    {
        get;
        set
        {
            field = value;
            Assets.KeepToPrepared(IsPlaying);
            CheckVictory();
        }
    }

    /// <summary>The stage's last wave has spawned its last member.</summary>
    public bool LastWave
    {
        get;
        set
        {
            field = value;
            CheckVictory();
        }
    }

    public bool IsPlaying => GameStatus == Game_Status.PLAYING;

    /// <summary>The live enemies; traps and meteorites are not among them.</summary>
    public List<Character> ListEnemy { get; } = [];
    public List<ItemObject> ListItem { get; } = [];

    /// <summary><see cref="HaveItemOnScreen"/>, made once, for the drops that ask it with every kill.</summary>
    public Func<ItemType, bool> IsItemOnScreen { get; }

    /// <summary>The stage that is played; unless one is given before the match opens, the one that the menu has chosen.</summary>
    public Template Stage
    {
        get => field ??= StageFiles.Current;
        set;
    }

    /// <summary>The stage's script; none in the endless mode.</summary>
    public LevelController? LevelController { get; private set; }

    /// <summary>Revives left.</summary>
    public int NumSecondChance { get; set; }

    /// <summary>The armour core may still turn one fatal hit into a shield.</summary>
    public bool IsFirstFatalDamaged { get; set; } = true;

    public PlayController() => IsItemOnScreen = HaveItemOnScreen;

    private static DataManager Rules => DataManager.Instance;
    private static MatchData Match => Rules.MatchData;
    private static DialogManager Dialogs => GameController.DialogManager;
    private static AnalyticsController Analytics => GameController.AnalyticsController;
    private static int StageNumber => Preference.Data.CurrentStage + 1;

    public override void OnStageOpen()
    {
        GameController.AudioController.PlayLoop(Sounds.MatchMusic);
        InitData();
        LevelController = Stage.Spawn(GoLevel).Get<LevelController>();
        StartGame();
        InitBooster();
        if (Preference.Data.IsFirstTimeOpen)
        {
            GiveHeadStart();
            PlayerTalk(TextData.GUIDE1, isEnd: false, isBlur: true);
        }
        else
        {
            UIPlay.Open();
        }

        if (Rules.IsTrial)
        {
            GiveHeadStart();
        }
    }

    /// <summary>Holds the fight, and time with it.</summary>
    public void Pause()
    {
        Clock.Scale = 0;
        GameStatus = Game_Status.PAUSE;
    }

    /// <summary>Goes on in slow motion, until a finger touches.</summary>
    public void Resume(bool isCountDown)
    {
        if (isCountDown)
        {
            UIPlay.ShowCountDown();
            return;
        }

        Clock.Scale = SlowMotion;
        GameStatus = Game_Status.PLAYING;
    }

    public bool HaveItemOnScreen(ItemType type)
    {
        foreach (var item in ListItem)
        {
            if (item.IsAlive && item.ItemType == type)
            {
                return true;
            }
        }

        return false;
    }

    public void SavePlayData() => Preference.Instance.SaveData();

    // The loading dialog is still up, so the fight never waits for a file or a picture, nor its first frame or the stage's
    // waves for room and copies.
    protected override void OnStart()
    {
        SceneAssets.PrepareMatch(Stage);
        Stage.Inspect().Get<LevelController>()?.ReserveAhead();
        Engine.Reserve(ObjectsInReserve, RoutinesInReserve, TweensInReserve);
        Scenes.MakeRoom(ObjectsInReserve);
        Player.Node.MakeRoomForChildren(ObjectsInReserve);
    }

    protected override void OnDestroy() => Assets.KeepToPrepared(false);

    protected override void OnUpdate() => Match.TimePlay += IsPlaying ? Clock.Delta : 0;

    protected override void OnAppPause(bool paused) => SavePlayData();

    protected override void OnAppQuit() => SavePlayData();

    private static void LogStart()
    {
        var name = StageFiles.Kind switch
        {
            MatchKind.Endless => AnalyticsController.STAR_GAME_ENDLESS,
            MatchKind.Pvp => "start_pvp_match",
            MatchKind.Trial => $"start_stage_trial_with_ship_{Rules.TrialShip}",
            MatchKind.Tutorial => "start_stage_tutorial",
            _ => null,
        };
        if (name is not null)
        {
            Analytics.LogEvent(name);
            return;
        }

        var mode = TextData.MODE_GAME[Match.ModeGame].ToLowerInvariant();
        Analytics.LogEvent($"{AnalyticsController.STAR_GAME_NORMAL}_{mode}", "stage", $"{StageNumber}");
    }

    private void InitData()
    {
        Player.ChangeShip(Rules.IsTrial ? Rules.TrialShip : Rules.CurrentShip);
        Player.ChangeTinyShip(Rules.IsTrial ? Rules.TrialTinyShip : Rules.CurrentTinyShip);
        Player.ChangePowercore(Rules.IsTrial ? Rules.TrialPowerCore : Rules.CurrentPowerCore);
        var ship = Player.MainFighter;
        ship.Node.MoveLocalTo(Vector2.Zero, 0.5f).OnComplete(() => ship.PlayerMoving.IsMove = false);
    }

    private void StartGame()
    {
        Reset();
        GameStatus = Game_Status.PLAYING;
        Match.TotalEnemy = LevelController?.TotalEnemy() ?? 0;
        LogStart();
    }

    private void Reset()
    {
        ListEnemy.Clear();
        LastWave = false;
        Match.Reset();
        NumSecondChance = Rules.SecondChange;
        IsFirstFatalDamaged = true;
    }

    private void InitBooster()
    {
        var factory = GameController.PrefabController;
        Player.MagnetPower.Node.Active = Rules.HasBooster(BoosterType.MAGNET);
        for (var i = 0; i < BoosterPowerUps && Rules.HasBooster(BoosterType.POWER_UP); i++)
        {
            ListItem.Add(factory.CreatePowerUp(new Vector2(Chance.Range(-1f, 1f), Chance.Range(0.5f, 2f)), isMove: false));
        }

        if (Rules.ListBoosters.Contains(true))
        {
            Analytics.LogEvent("use_booster", "stage", StageNumber);
        }

        if (Rules.IsTrial)
        {
            ListItem.Add(factory.CreateAuraItem(new Vector2(Chance.Range(-1f, 1f), 4)));
        }
    }

    private void GiveHeadStart()
    {
        Player.MainFighter.SetCurrentBooster(HeadStartPower);
        UIPlay.SetBoostNum(HeadStartPower);
    }
}
