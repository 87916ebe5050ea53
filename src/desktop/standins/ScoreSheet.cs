namespace Quorvane.Desktop;

/// <summary>The sheet that stands in for a games service's leaderboard screen.</summary>
public sealed class ScoreSheet : Component
{
    public Label TextPlayer = null!;
    public Label TextLevel = null!;
    public Label TextScore = null!;
    public Button ButtonClose = null!;

    /// <summary>Shows a player's best results, given by the id of their board.</summary>
    public static void Show(string player, IReadOnlyDictionary<string, long> best)
    {
        var settings = Engine.Current.Service<Settings>();
        var sheet = Assets.Template("standins/score-sheet").Spawn<ScoreSheet>();
        sheet.TextPlayer.Text = player;
        sheet.TextLevel.Text = $"{best.GetValueOrDefault(settings.LevelBoardId)}";
        sheet.TextScore.Text = $"{best.GetValueOrDefault(settings.ScoreBoardId)}";
        sheet.ButtonClose.Clicked += sheet.Node.Destroy;
    }
}
