namespace Quorvane.Dev;

/// <summary>A screen in a telling state: its name, and how to bring a game there from a given setup.</summary>
public sealed record Shot(string Name, Func<GameSetup, GameRun> Stage)
{
    /// <summary>A shot of whatever <paramref name="open"/> brings up from the home screen, taken a second later.</summary>
    public static Shot FromHome(string name, Action<GameRun> open, Action<DataGame>? edit = null) => new(name, setup =>
    {
        var game = GameRun.AtHome(edit, setup);
        open(game);
        game.Wait(1);
        return game;
    });
}

/// <summary>The shots of one subject.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }

    /// <summary>False for pictures of the fight itself, which have no texts of their own to check.</summary>
    bool ShowsInterface => true;
}
