namespace Quorvane;

/// <summary>The games service: its two leaderboards, and a silent sign-in for a player who has opened them before.</summary>
public sealed class PlayServiceController : BaseController
{
    private static IGamesService Service => Engine.Current.Service<IGamesService>();

    private static string _lBLevel => Engine.Current.Service<Settings>().LevelBoardId;

    private static string _LBScore => Engine.Current.Service<Settings>().ScoreBoardId;

    public void Signin() => Service.Authenticate(_ => { });

    public void PostLevel(int score) => Service.ReportScore(_lBLevel, score);

    public void PostScore(int score) => Service.ReportScore(_LBScore, score);

    /// <summary>Shows the leaderboard screen, signing in first when needed.</summary>
    public void OpenLeaderBoard()
    {
        if (Service.IsAuthenticated)
        {
            Service.ShowLeaderboards();
            return;
        }

        Service.Authenticate(isIn =>
        {
            if (isIn)
            {
                Preference.Data.IsLoginGG = true;
                Service.ShowLeaderboards();
            }
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (Preference.Data.IsLoginGG)
        {
            Signin();
        }
    }
}
