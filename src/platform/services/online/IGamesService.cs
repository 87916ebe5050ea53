namespace Quorvane.Platform;

/// <summary>A platform's sign-in and leaderboards. Completions run on the main thread.</summary>
public interface IGamesService
{
    bool IsAuthenticated { get; }

    void Authenticate(Action<bool> done);

    void ReportScore(string boardId, long score);

    void ShowLeaderboards();
}
