using System.Text.Json.Nodes;

namespace Quorvane.Desktop;

/// <summary>Stands in for a social network: logging in is giving a name, which is remembered. Nobody has friends here.</summary>
public sealed class LocalSocialNetwork(ITextStore store) : ISocialNetwork
{
    private readonly KeptRecord<User> _user = new(store, "social-login");

    public string? UserId => _user.Load()?.Id;

    public void LogIn(Action<bool> done) =>
        NameSheet.Ask(name => done(name is not null && _user.TrySave(new User(UserId ?? Guid.NewGuid().ToString("N"), name))));

    public void Get(string query, Action<JsonObject?> done)
    {
        JsonObject? result = (_user.Load(), query.Split('?')[0]) switch
        {
            ({ } user, "/me") => new() { ["id"] = user.Id, ["name"] = user.Name },
            (not null, "/me/friends") => new() { ["data"] = new JsonArray() },
            _ => null,
        };
        Engine.Current.Post(() => done(result));
    }

    private sealed record User(string Id, string Name);
}
