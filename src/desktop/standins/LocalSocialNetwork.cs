using System.Text.Json.Nodes;

namespace Quorvane.Desktop;

/// <summary>Stands in for a social network: logging in is giving a name, which is remembered. Nobody has friends here.</summary>
public sealed class LocalSocialNetwork(ITextStore store) : ISocialNetwork
{
    private readonly KeptRecord<User> _user = new(store, "social-login");

    // Only this stand-in writes its record, so it is read once; the game asks for the user several times in a frame.
    private User? _known;
    private bool _isRead;

    public string? UserId => Known?.Id;

    private User? Known
    {
        get
        {
            if (!_isRead)
            {
                (_known, _isRead) = (_user.Load(), true);
            }

            return _known;
        }
    }

    public void LogIn(Action<bool> done) => NameSheet.Ask(name =>
    {
        var user = name is null ? null : new User(UserId ?? Guid.NewGuid().ToString("N"), name);
        var isIn = user is not null && _user.TrySave(user);
        _known = isIn ? user : _known;
        done(isIn);
    });

    public void Get(string query, Action<JsonObject?> done)
    {
        JsonObject? result = (Known, query.Split('?')[0]) switch
        {
            ({ } user, "/me") => new() { ["id"] = user.Id, ["name"] = user.Name },
            (not null, "/me/friends") => new() { ["data"] = new JsonArray() },
            _ => null,
        };
        Engine.Current.Post(() => done(result));
    }

    private sealed record User(string Id, string Name);
}
