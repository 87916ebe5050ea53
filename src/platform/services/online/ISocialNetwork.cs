using System.Text.Json.Nodes;

namespace Quorvane.Platform;

/// <summary>A social network's login and graph. Completions run on the main thread.</summary>
public interface ISocialNetwork
{
    /// <summary>The id of the user who is logged in, or null.</summary>
    string? UserId { get; }

    /// <summary>Asks the player to log in; false tells of a cancellation or an error.</summary>
    void LogIn(Action<bool> done);

    /// <summary>Reads a path of the graph; null tells of an error.</summary>
    void Get(string query, Action<JsonObject?> done);
}
