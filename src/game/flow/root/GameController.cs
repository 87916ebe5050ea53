/*
 * Gives static access to the services found in the scenes, handles purchases and looks after the
 * save data over the life of the app. OnCreate settles the language, OnUpdate adds up the time
 * played, and pausing, resuming and quitting each write the save.
 */
namespace Quorvane;

/// <summary>The root of the game. It lives for the whole run, and all code reaches the long-lived services through it.</summary>
public sealed partial class GameController : BaseController
{
    public const float SCREEN_GRAPHIC_WIDTH = 720;
    public const float SCREEN_GRAPHIC_HEIGHT = 1280;

    public static GameController Instance => Service<GameController>();

    public static DialogManager DialogManager => Service<DialogManager>();

    public static ScreenManager ScreenManager => Service<ScreenManager>();

    public static AudioController AudioController => Service<AudioController>();

    public static AnalyticsController AnalyticsController => Service<AnalyticsController>();

    public static PrefabController PrefabController => Service<PrefabController>();

    public static PvpController PvpController => Service<PvpController>();

    public static bool WidePhone => Screen.Pixels.X / Screen.Pixels.Y > Screen.WideRatio;

    /// <summary>The size of the screen in reference pixels.</summary>
    public static Vector2 TrulySizeScreen => Screen.Size;

    public static string GetSystemId() => Engine.Current.Service<IDevice>().UniqueId;

    /// <summary>The address of the game's own store page.</summary>
    public string? LinkGame() => Engine.Service<Settings>().StorePageUrl;

    /// <summary>Spends coins or gems; when there are too few it says so and spends nothing.</summary>
    public bool Purchase(bool byGold, int price, string reason)
    {
        // A balance equal to the price is enough. The check comes before the spending, so a
        // refused purchase changes no balance.
        if ((byGold ? Preference.Profile.Coin : Preference.Profile.Gem) < price)
        {
            DialogManager.DialogNoti.Show(byGold ? TextData.NOT_ENOUGH_COIN : TextData.NOT_ENOUGH_GEM, TextData.OPPS, Color.Red);
            return false;
        }

        Action<string, int> spend = byGold ? DataManager.Instance.SpentGold : DataManager.Instance.SpentGem;
        spend(reason, price);
        return true;
    }

    protected override void OnCreate()
    {
        var data = Preference.Data;
        // Only an empty setting is filled in, so a language already stored is kept over the
        // device's.
        if (string.IsNullOrEmpty(data.Language))
        {
            var system = Engine.Service<IDevice>().SystemLanguage;
            // Takes the first entry of TextData.LANGUAGE that occurs within the system's language
            // name, so the table's order decides between several matches; without a match the
            // default is used.
            data.Language = TextData.LANGUAGE.FirstOrDefault(system.Contains) ?? Texts.DefaultLanguage;
        }

        Texts.Language = data.Language;
    }

    protected override void OnStart() => Node.SurvivesLoads = true;

    /// <summary>
    /// Changes only the record in memory; it reaches the disk with the next SaveData.
    /// </summary>
    protected override void OnUpdate() => Preference.Data.TimeOnline += Clock.Delta;

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            // Stamped only on the way out, while the save below runs on resuming as well.
            Preference.Data.LastOnlineTime = Clock.Now.Ticks;
        }

        Preference.Instance.SaveData();
    }

    /// <summary>
    /// Quitting is treated as a pause, so it leaves the same time stamp and save.
    /// </summary>
    protected override void OnAppQuit() => OnAppPause(true);

    /// <summary>
    /// Searches anew at every access and throws if the component is missing, so callers get a
    /// service or an exception but never null.
    /// </summary>
    private static T Service<T>()
        where T : Component => Scenes.Find<T>() ?? throw new InvalidOperationException($"The root has no {typeof(T).Name}.");
}
