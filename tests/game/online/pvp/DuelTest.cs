namespace Quorvane.Tests;

/// <summary>The base of the tests that start on the home screen of a player who may duel.</summary>
public abstract class DuelTest
{
    protected static GameRun Home(Action<DataGame>? edit = null, GameSetup? setup = null) => GameRun.AtHome(
        save =>
        {
            Duels.Qualify(save);
            edit?.Invoke(save);
        },
        setup);

    /// <summary>Coins, gems and PvP points.</summary>
    protected static (int, int, int) Purse(GameRun game) => (game.Profile.Coin, game.Profile.Gem, game.Profile.PvpPoint);
}
