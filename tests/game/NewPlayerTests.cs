/*
 * Plays a new player's first session through the real menus, from the first fight to a bought
 * upgrade, then starts a second GameRun on the same setup and compares what it finds. Taps and
 * waits follow the order of the screens, so a step moved or left out strands the ones after it.
 */
using static Quorvane.ScreenManager;

namespace Quorvane.Tests;

public sealed class NewPlayerTests
{
    [Fact]
    public void A_new_player_fights_earns_and_upgrades_and_finds_it_all_there_after_a_restart()
    {
        // Both runs share this one in-memory storage, which stands in for the disk across the
        // restart.
        var setup = new GameSetup { Storage = Storage.InMemory() };
        (int Coins, int Stars) left;
        using (var game = new GameRun(setup))
        {
            // A new player lands in a fight before seeing any menu; the second Win is for the
            // mission chosen there.
            Win(game);
            game.WaitForScene(GAME_SCENE.MAIN);
            game.TapAndSettle(game.Menu.Home.ButtonPlay);
            game.TapAndSettle(game.Menu.SelectStage.MissionPoints[0].Button);
            game.Tap(game.Menu.StartGame.ButtonPlay);
            Win(game);
            var dialog = game.WaitForDialog<DialogVictory>();
            // The dialog can exist before its button can be tapped, and TapPoint is null until
            // then.
            game.WaitUntil(() => game.TapPoint(dialog.ButtonNext) is not null);
            game.Tap(dialog.ButtonNext);
            game.WaitForScene(GAME_SCENE.MAIN);
            game.Wait(2);

            game.TapAndSettle(game.Menu.GameVictory.ButtonUpgrade);
            game.TapAndSettle(game.Menu.SelectStage.ButtonBack);
            game.TapAndSettle(game.Menu.TabOption.Buttons[MenuPage.Upgrade]);
            game.TapAndSettle(game.Menu.UpgradePanel.ShipItems.ButtonUpgradeCoin);
            // Noted after the purchase, so the restart has to bring back the reduced coins as
            // well.
            left = (game.Profile.Coin, game.Rules.CountStars);
            game.Engine.Quit();
        }

        using var again = new GameRun(setup);
        again.WaitForScene(GAME_SCENE.MAIN);
        Assert.Equal(left, (again.Profile.Coin, again.Rules.CountStars));
        Assert.Equal((1, 1, 19), (again.Profile.ShipParts[0].Level, again.Rules.LastStage, again.Profile.Energy));
    }

    private static void Win(GameRun game)
    {
        game.WaitForScene(GAME_SCENE.PLAY);
        Assert.Equal(Outcome.Win, new Autopilot(game).Fly().Result);
    }
}
