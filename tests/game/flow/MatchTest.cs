namespace Quorvane.Tests;

/// <summary>What the tests of a match share.</summary>
public abstract class MatchTest
{
    /// <summary>One enemy that stays until it is removed.</summary>
    protected const string Sentry = "{ wait: 1, enemy: enemies/supply-carrier, path: paths/post, count: 1 }";

    /// <summary>A wave too late for any test, which keeps the stage open.</summary>
    protected const string Never = "{ wait: 900, enemy: enemies/raider, path: paths/arc, count: 1 }";

    /// <summary>A match on a script of these waves, in a ship that holds its fire.</summary>
    protected static GameRun Play(string[] waves, MatchSetup? match = null, Action<DataGame>? edit = null)
    {
        var game = GameRun.InMatch((match ?? new MatchSetup()) with { Script = MatchSetup.ScriptOf(2, waves) }, edit);
        game.Ship.IsShoot = false;
        game.WaitUntil(game.Ship.IsInsideCamera);
        return game;
    }

    protected static void ShootDown(GameRun game) => game.Ship.OnHit(game.Ship.MaxHearth * 10);

    /// <summary>The game time that passes until a condition holds.</summary>
    protected static double TimeUntil(GameRun game, Func<bool> condition)
    {
        var start = Clock.Time;
        game.WaitUntil(condition, seconds: 90);
        return Clock.Time - start;
    }
}
