namespace Quorvane.Desktop;

/// <summary>The screens that a phone's system would lay over the game.</summary>
public interface ISystemSheets
{
    /// <summary>Asks the player for a name; null tells that they cancelled.</summary>
    void AskName(Action<string?> done);

    /// <summary>Shows a player's best score on each board.</summary>
    void ShowScores(string player, IReadOnlyDictionary<string, long> scores);
}
