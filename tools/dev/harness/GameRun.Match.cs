namespace Quorvane.Dev;

public sealed partial class GameRun
{
    /// <summary>The controller of the match on screen.</summary>
    public PlayController Match => Find<PlayController>();
    public MainFighter Ship => Match.Player.MainFighter;

    /// <summary>A game in the first moment of a match, with no finger down: by default stage 1, past the tutorial.</summary>
    public static GameRun InMatch(MatchSetup? match = null, Action<DataGame>? edit = null, GameSetup? setup = null)
    {
        match ??= new MatchSetup();
        var game = new GameRun(setup, save =>
        {
            if (match.Kind != MatchKind.Tutorial)
            {
                PassTutorial(save);
            }

            match.Equip(save);
            edit?.Invoke(save);
        });
        game.Step();
        game.Open(match);
        return game;
    }

    /// <summary>Switches to a match from wherever the game is, with the player's own craft and at no cost in energy.</summary>
    public void Open(MatchSetup match)
    {
        match.Choose(Rules);
        var screens = GameController.ScreenManager;
        var before = screens.PlayController;
        screens.OpenStage(ScreenManager.GAME_SCENE.PLAY);
        WaitUntil(() => screens.PlayController != before);
        if (match.Script is { } script)
        {
            Match.Stage = Assets.Library.ParseTemplate(script);
            SceneAssets.PrepareMatch(Match.Stage);
        }

        WaitForScene(ScreenManager.GAME_SCENE.PLAY);
    }
}
