/*
 * Signs a player in from the kept record, or through NameSheet when that record is missing or
 * incomplete. Both paths end in SignIn, which sets the gamer that score reports and the
 * leaderboard sheet use. Until then, those two calls do nothing.
 */
namespace Quorvane.Desktop;

/// <summary>Stands in for a games service: asks for a name once, and keeps that player's best score on each board.</summary>
public sealed class LocalGamesService(ITextStore store) : IGamesService
{
    private readonly KeptRecord<Gamer> _kept = new(store, "leaderboards");
    private Gamer? _signedIn;

    public bool IsAuthenticated => _signedIn is not null;

    public void Authenticate(Action<bool> done)
    {
        if (_kept.Load() is { Name: not null, Best: not null } known)
        {
            SignIn(known);
        }
        else
        {
            NameSheet.Ask(name => SignIn(name is null ? null : new Gamer(name, [])));
        }

        void SignIn(Gamer? gamer)
        {
            // The record must be written first, so a refused write fails the sign-in even for a
            // known player.
            _signedIn = gamer is not null && _kept.TrySave(gamer) ? gamer : null;
            done(IsAuthenticated);
        }
    }

    public void ReportScore(string boardId, long score)
    {
        if (_signedIn is { } gamer)
        {
            // A board without a score counts as 0, and a report of 50 after 80 leaves 80.
            gamer.Best[boardId] = Math.Max(score, gamer.Best.GetValueOrDefault(boardId));
            _kept.TrySave(gamer);
        }
    }

    public void ShowLeaderboards()
    {
        if (_signedIn is { } gamer)
        {
            ScoreSheet.Show(gamer.Name, gamer.Best);
        }
    }

    private sealed record Gamer(string Name, Dictionary<string, long> Best);
}
