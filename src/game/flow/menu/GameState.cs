namespace Quorvane;

/// <summary>The base of the menu's pages and of the panels that open in their place.</summary>
public abstract class GameState : BaseController
{
    /// <summary>The controller of the menu that is loaded.</summary>
    public static MainController MainController =>
        Scenes.Find<MainController>() ?? throw new InvalidOperationException("The menu is not loaded.");

    protected static DataGame Data => Preference.Data;

    protected static Profile Profile => Preference.Profile;

    protected static DataManager Rules => DataManager.Instance;

    protected static DialogManager Dialogs => GameController.DialogManager;

    /// <summary>What <see cref="Play"/> starts.</summary>
    protected virtual MatchKind Plays => MatchKind.Numbered;

    public virtual void Open()
    {
        Node.Active = true;
        Clock.Scale = 1;
    }

    public virtual void Close() => Node.Active = false;

    /// <summary>Spends one energy and the chosen boosters and starts the match; with no energy it offers more.</summary>
    public virtual void Play()
    {
        if (Profile.Energy <= 0)
        {
            Dialogs.DialogBuyEnergy.Show();
            GameController.AnalyticsController.LogEvent("use_up_energy");
            return;
        }

        if (Profile.Energy == Rules.MaxEnergy)
        {
            Profile.TimeEnergy = PackedTime.Now;
        }

        Profile.Energy--;
        var match = Rules.MatchData;
        match.NumBooster = 0;
        foreach (var booster in Enum.GetValues<BoosterType>().Where(Rules.HasBooster))
        {
            Profile.NumBoosters[(int)booster]--;
            match.NumBooster = 1;
        }

        Rules.PrepareMatch(Plays);
        match.Stage = Data.CurrentStage;
        match.ModeGame = Rules.CurrentModeGame;
        MainController.Play();

        // While the loading dialog is up: a game killed during the match must not have its energy and boosters back.
        Preference.Instance.SaveData();
    }
}
