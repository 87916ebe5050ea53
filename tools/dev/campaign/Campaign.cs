using static Quorvane.ScreenManager;

namespace Quorvane.Dev;

/// <summary>A new player's whole game, by taps and the autopilot alone: it never buys, never revives and never touches the save.</summary>
public sealed class Campaign : IDisposable
{
    /// <summary>A campaign that needs more matches is given up.</summary>
    private const int LongestCampaign = 400;

    /// <summary>Long enough for the energy to fill up.</summary>
    private static readonly TimeSpan Rest = TimeSpan.FromHours(7);

    private readonly Finger _finger;
    private readonly Collector _collector;
    private readonly Shopper _shopper;
    private readonly Planner _planner;

    public Campaign(int seed)
    {
        Game = new GameRun(new GameSetup { Seed = seed });
        _finger = new Finger(Game);
        _collector = new Collector(Game, _finger);
        _shopper = new Shopper(Game, _finger);
        _planner = new Planner(Game, Log);
    }

    /// <summary>Raised after each match, once its earnings are spent.</summary>
    public event Action<Sortie>? Flown;

    public GameRun Game { get; }

    public Logbook Log { get; } = new();

    /// <summary>Plays from the tutorial until so many stages are cleared.</summary>
    public Logbook Play(int stages = MyConst.MAX_STAGE)
    {
        Fly();
        _collector.CollectGifts();
        while (Log.Cleared < stages && Log.Sorties.Count < LongestCampaign)
        {
            if (Game.Profile.Energy == 0)
            {
                TakeABreak();
            }

            var (stage, mode) = _planner.Next();
            Log.Sorties.Add(PlayStage(stage, mode));
            FollowTheGuide();
            _collector.CollectEarnings();
            _shopper.Spend();
            Flown?.Invoke(Log.Sorties[^1]);
        }

        return Log;
    }

    public void Dispose() => Game.Dispose();

    private void TakeABreak()
    {
        _finger.GoTo(MenuPage.Home);
        Game.Engine.Pause();
        Game.Time.Advance(Rest);
        Game.Engine.Resume();
        Game.Wait(2);
        _collector.CollectGifts();
    }

    private Sortie PlayStage(int stage, int mode)
    {
        var (profile, panel) = (Game.Profile, Game.Menu.StartGame);
        var isReplay = Game.Save.ListStages[stage - 1].IsCleared;
        _finger.Tap(_finger.GoToMap().MissionPoints[stage - 1].Button, 1);
        _finger.Tap(new[] { panel.ButtonNormal, panel.ButtonHard, panel.ButtonHell }[mode], 0.1f);
        if (!isReplay && Log.TriesAt(stage).Count > 0)
        {
            Array.ForEach(Array.FindAll(panel.ButtonBoosters, slot => profile.NumBoosters[slot.Id] > 0), slot => _finger.Tap(slot.Button));
        }

        var match = new MatchSetup
        {
            Stage = stage,
            Mode = mode,
            Level = profile.ShipParts[Game.Rules.CurrentShip].Level,
            Ship = Game.Rules.CurrentShip,
            Escort = Game.Rules.CurrentTinyShip,
        };
        _finger.Tap(panel.ButtonPlay, 0);
        return new Sortie(match, isReplay, Fly());
    }

    /// <summary>Flies the match that is opening, and takes the way back to the menu.</summary>
    private FlightReport Fly()
    {
        Game.WaitForScene(GAME_SCENE.PLAY);
        var flight = new Autopilot(Game).Fly();
        if (flight.Result == Outcome.Stuck)
        {
            throw new InvalidOperationException($"Stage {Game.Save.CurrentStage + 1} does not end.");
        }

        Game.WaitUntil(() => Game.Shows<MainController>() || Game.Shows<DialogVictory>() || Game.Shows<DialogSecondChance>());
        if (!Game.Shows<MainController>())
        {
            var isWon = flight.Result == Outcome.Win;
            _finger.Tap(isWon ? Game.WaitForDialog<DialogVictory>().ButtonNext : Game.WaitForDialog<DialogSecondChance>().ButtonNo, 0);
        }

        Game.WaitForScene(GAME_SCENE.MAIN);
        Game.Wait(1);
        _finger.DeclineOffers();
        return flight;
    }

    /// <summary>A defeat before the first upgrade brings up a pointer, which lets nothing else be tapped.</summary>
    private void FollowTheGuide()
    {
        if (Game.Shows<TutorialController>())
        {
            _finger.Tap(Game.Menu.GameDefeat.ButtonUpgrade, 2);
            _finger.Tap(Game.Menu.UpgradePanel.ShipItems.ButtonUpgradeCoin, 2);
        }
    }
}
